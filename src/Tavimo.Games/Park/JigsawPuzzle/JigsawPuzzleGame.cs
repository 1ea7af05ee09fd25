/*
 * Describes the jigsaw game to the rest of the program, with its scene and a demonstration that
 * uses one of the easy pictures.
 */
namespace Tavimo.Games.Park.JigsawPuzzle;

/// <summary>A picture falls into pieces, and the child puts it together again.</summary>
internal static class JigsawPuzzleGame
{
    public const string Id = "jigsaw_puzzle";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "تركيب الصور",
            category = GameCategory.Park,
            supportedDifficulties = GameDifficultyFlags.All,
            releaseDate = "2026-12-06",
        },
        JigsawPuzzleScene.Compose,
        Preview);

    /// <summary>
    /// The picture's side is 0.7 less than the frame's 4.55, which leaves a rim around it.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) =>
        SlicedPuzzle.Preview(Props.Picture(assets.Sprite("frame"), 4.55f), assets.Sprite("simple_cat"), side: 3.85f);
}
