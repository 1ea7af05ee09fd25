namespace Tavimo.Games;

/// <summary>The list of games.</summary>
public static class AllGames
{
    public static Minigame[] List() =>
    [
        School.ColorCloud.ColorCloudGame.Describe(),
    ];
}
