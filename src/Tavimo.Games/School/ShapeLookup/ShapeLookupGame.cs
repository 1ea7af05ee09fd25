/*
 * Describes the shape-search game to the app, with its definition, its scene and a short preview.
 * The preview borrows the scene's own magnifier, so a change to ShapeLookupScene.Magnifier shows
 * in both.
 */
namespace Tavimo.Games.School.ShapeLookup;

/// <summary>A magnifying glass shows a shape, and the child taps every one like it on the pinboard.</summary>
internal static class ShapeLookupGame
{
    public const string Id = "shape_lookup";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "أين الشكل؟",
            category = GameCategory.School,
            supportedDifficulties = GameDifficultyFlags.All,
            requiredSharedSpritePackIds = [TaughtShape.SpritePack],
            requiredSharedVoPackIds = [TaughtShape.VoicePack],
            releaseDate = "2026-12-12",
        },
        ShapeLookupScene.Compose,
        Preview);

    /// <summary>
    /// Two stars are tapped, one in the colour of the lens and one in blue, to show that the
    /// outline counts and not the colour. The circle and the square stay untouched.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            ShapeLookupScene.Magnifier(assets, 3.7f, Shape("star", Palette.Sun).As(out var asked)).At(-2.9f, 0),
            Shape("circle", Palette.Coral).At(2.5f, 1),
            Shape("star", Palette.Sun).At(0.5f, 1).As(out var first),
            Shape("star", Palette.Blue).At(2.5f, -1).As(out var second),
            Shape("square", Palette.Leaf).At(0.5f, -1))
        .Bounce(asked)
        .Tap(first).Vanish(first)
        .Tap(second).Vanish(second);

    /// <summary>
    /// Takes its key from TaughtShape, as the scene's entries do, so both draw on the same shared
    /// pictures.
    /// </summary>
    private static SceneObject Shape(string name, Color color) => SharedPictures.Prop(new TaughtShape(name).SpriteKey, 1.6f, color);
}
