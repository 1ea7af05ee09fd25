/*
 * Registers the colouring game for the easy and medium difficulties and stages its short
 * demonstration. Describe hands over ColorSketchScene.Compose and Preview as methods, so the scene
 * and the demonstration are built only when those are called with the assets.
 */
namespace Tavimo.Games.School.ColorSketch;

/// <summary>The child drags the right crayon on to each area of a pencil sketch, and it turns into a coloured picture.</summary>
internal static class ColorSketchGame
{
    public const string Id = "color_sketch";

    /// <summary>
    /// Shared by the paper, the sketch and the coloured banana, so the two drawings, both of size
    /// 3.4, lie exactly over each other.
    /// </summary>
    private static readonly Vector2 PaperMiddle = new(-2.2f, 0);

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "هيا نلوّن",
            category = GameCategory.School,
            supportedDifficulties = GameDifficultyFlags.Easy | GameDifficultyFlags.Medium,
            releaseDate = "2026-12-11",
        },
        ColorSketchScene.Compose,
        Preview);

    /// <summary>
    /// The coloured banana appears before the sketch vanishes, so the paper is not left blank
    /// between them.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            Props.Picture(assets.Sprite("paper"), 5.2f).At(PaperMiddle),
            Props.Picture(assets.Sprite("banana_sketch"), 3.4f).At(PaperMiddle).As(out var sketch),
            Props.Picture(assets.Sprite("banana_color"), 3.4f).At(PaperMiddle).As(out var banana),
            Crayon(assets, TaughtColor.Red).At(4, 0.4f),
            Crayon(assets, TaughtColor.Blue).At(1.4f, 0.4f),
            Crayon(assets, TaughtColor.Yellow).At(2.7f, 0.4f).As(out var yellow))
        .Drag(yellow, PaperMiddle + new Vector2(0.3f, -0.4f))
        .Vanish(yellow).Appear(banana).Vanish(sketch).Pause(0.4f);

    private static SceneObject Crayon(PackageAssets assets, TaughtColor color) => Props.Tintable(assets, "crayon", 1.7f, color.Color);
}
