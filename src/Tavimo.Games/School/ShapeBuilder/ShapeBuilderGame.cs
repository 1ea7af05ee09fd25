/*
 * Describes the shape-building game to the app: its definition, its scene and its animated
 * preview. The Shapes array is the single source for both the declared sprite keys and the
 * director's entries, so a shape added there reaches both.
 */
namespace Tavimo.Games.School.ShapeBuilder;

/// <summary>The child completes a shape from its halves or its quarters, and hears its name.</summary>
internal static class ShapeBuilderGame
{
    public const string Id = "shape_builder";

    private const string ShapePack = "patterns1";

    private static readonly string[] Shapes = ["circle", "square", "triangle", "heart", "star", "rectangle"];

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "تركيب الأشكال",
            category = GameCategory.School,
            supportedDifficulties = GameDifficultyFlags.All,
            requiredSharedSpriteKeys = Array.ConvertAll(Shapes, KeyOf),
            requiredSharedVoPackIds = [TaughtShape.VoicePack],
            releaseDate = "2026-12-10",
        },
        ShapeBuilderScene.Compose,
        Preview);

    /// <summary>
    /// The director runs one step per entry, so the length of Shapes is also the length of the
    /// game.
    /// </summary>
    public static ShapeBuilderEntry[] Entries() =>
        Array.ConvertAll(Shapes, shape => new ShapeBuilderEntry { shapeKey = KeyOf(shape), voice = new TaughtShape(shape).Voice });

    /// <summary>
    /// Joins pack and shape into the shared picture's key, so heart becomes patterns1_heart.
    /// </summary>
    private static string KeyOf(string shape) => $"{ShapePack}_{shape}";

    /// <summary>
    /// The halves are 1.7 wide and the board's centre is at x = 2.5, so they meet there when their
    /// centres are 0.85 to either side: 3.35 for the given half and 1.65 for the end of the drag.
    /// Moving the board means moving all of these.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            Props.Picture(assets.Sprite("board"), 4.6f).At(2.5f, 0),
            SharedPictures.Prop(KeyOf("heart"), 3.4f, ShapeBuilderScene.Faint).At(2.5f, 0),
            Half("heart", SliceIndex.VerticalHalf.Right).At(3.35f, 0),
            Half("star", SliceIndex.VerticalHalf.Left).At(-1.3f, 0),
            Half("heart", SliceIndex.VerticalHalf.Left).At(-3.8f, 0).As(out var missing))
        .Drag(missing, to: new(1.65f, 0));

    private static SceneObject Half(string shape, int side) => SlicedPuzzle.Half(KeyOf(shape), side, width: 1.7f);
}
