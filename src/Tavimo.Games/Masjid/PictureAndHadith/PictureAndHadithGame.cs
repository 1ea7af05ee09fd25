namespace Tavimo.Games.Masjid.PictureAndHadith;

/// <summary>The child puts the picture of a good deed together, and hears the hadith that teaches it.</summary>
internal static class PictureAndHadithGame
{
    public const string Id = "picture_and_hadith";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "صورة وحديث",
            category = GameCategory.Masjid,
            supportedDifficulties = GameDifficultyFlags.Easy,
            releaseDate = "2026-12-03",
        },
        PictureAndHadithScene.Compose,
        Preview);

    private static Demonstration Preview(PackageAssets assets) =>
        SlicedPuzzle.Preview(Props.Picture(assets.Sprite("frame"), 4.6f), assets.Sprite("watering"), side: 3.84f);
}
