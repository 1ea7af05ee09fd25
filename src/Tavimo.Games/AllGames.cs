/*
 * Calls the Describe method of each game and returns the resulting Minigame descriptions as one
 * array, ordered by category (Masjid, Park, School) and alphabetically within each.
 */
namespace Tavimo.Games;

/// <summary>The list of games.</summary>
public static class AllGames
{
    /// <summary>
    /// The array is built anew on each call, and each Describe runs again, so two calls give
    /// different arrays. A new game appears here only once its own line is added.
    /// </summary>
    public static Minigame[] List() =>
    [
        Masjid.ArkanIslam.ArkanIslamGame.Describe(),
        Masjid.EidGiving.EidGivingGame.Describe(),
        Masjid.GoodBehaviors.GoodBehaviorsGame.Describe(),
        Masjid.HisOrHers.HisOrHersGame.Describe(),
        Masjid.PictureAndHadith.PictureAndHadithGame.Describe(),
        Park.FruitOrVeg.FruitOrVegGame.Describe(),
        Park.JigsawPuzzle.JigsawPuzzleGame.Describe(),
        Park.ShadowDrop.ShadowDropGame.Describe(),
        Park.SplitCards.SplitCardsGame.Describe(),
        School.ColorCloud.ColorCloudGame.Describe(),
        School.ColorHatch.ColorHatchGame.Describe(),
        School.ColorSketch.ColorSketchGame.Describe(),
        School.CountPicker.CountPickerGame.Describe(),
        School.NumberLookup.NumberLookupGame.Describe(),
        School.ShapeBox.ShapeBoxGame.Describe(),
        School.ShapeBuilder.ShapeBuilderGame.Describe(),
        School.ShapeLookup.ShapeLookupGame.Describe(),
        School.TapAndCount.TapAndCountGame.Describe(),
    ];
}
