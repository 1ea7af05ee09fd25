namespace Tavimo.Games;

/// <summary>The list of games.</summary>
public static class AllGames
{
    public static Minigame[] List() =>
    [
        School.ColorCloud.ColorCloudGame.Describe(),
        School.CountPicker.CountPickerGame.Describe(),
        School.NumberLookup.NumberLookupGame.Describe(),
        School.ShapeLookup.ShapeLookupGame.Describe(),
        School.TapAndCount.TapAndCountGame.Describe(),
    ];
}
