/*
 * Registers the shape game and holds its pairs of shape and everyday object. Entries turns the
 * pairs into the form that the director uses, and Describe reads the same entries to declare the
 * shared pictures, so a new pair is declared along with its use.
 */
namespace Tavimo.Games.School.ShapeBox;

/// <summary>The child taps the shape that is named, and an everyday object of that shape pops out of a gift box.</summary>
internal static class ShapeBoxGame
{
    public const string Id = "shape_box";

    /// <summary>
    /// The order matters: easy uses only the first four, circle to rectangle, as both questions and
    /// buttons.
    /// </summary>
    private static readonly (TaughtShape Shape, string Object)[] Gifts =
    [
        (new("circle"), "clock"), (new("square"), "window"), (new("triangle"), "pizza"), (new("rectangle"), "envelope"),
        (new("star"), "starfish"), (new("heart"), "balloon"), (new("oval"), "egg"),
    ];

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "صندوق الأشكال",
            category = GameCategory.School,
            supportedDifficulties = GameDifficultyFlags.Easy | GameDifficultyFlags.Medium,
            requiredSharedVoPackIds = [TaughtShape.VoicePack],
            requiredSharedSpriteKeys = [.. Entries().SelectMany(entry => (string[])[entry.buttonSpriteKey, entry.objectSpriteKey])],
            releaseDate = "2026-12-15",
        },
        ShapeBoxScene.Compose,
        Preview);

    /// <summary>
    /// Each call builds new entries, so changing one does not affect those from another call.
    /// </summary>
    public static ShapeBoxEntry[] Entries() => Array.ConvertAll(Gifts, gift => new ShapeBoxEntry
    {
        shapeName = gift.Shape.Name,
        buttonSpriteKey = gift.Shape.SpriteKey,
        objectSpriteKey = ObjectKey(gift.Object),
        voice = gift.Shape.Voice,
    });

    /// <summary>
    /// Turns "clock" into "objects1_clock", the form of the shared sprite keys.
    /// </summary>
    private static string ObjectKey(string name) => "objects1_" + name;

    /// <summary>
    /// The pizza is listed between the back and the front of the box, so that it seems to rise from
    /// inside, 1.5 units up once the lid has vanished.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            Props.Picture(assets.Sprite("box_back"), 3.3f).At(-2.6f, -0.65f),
            SharedPictures.Prop(ObjectKey("pizza"), 2.1f).At(-2.6f, -0.5f).As(out var pizza),
            Props.Picture(assets.Sprite("box"), 3.3f).At(-2.6f, -0.65f),
            Props.Picture(assets.Sprite("lid"), 3.3f).At(-2.6f, -0.65f).As(out var lid),
            Shape("circle", Palette.Coral).At(3.9f, 0.4f),
            Shape("triangle", Palette.Blue).At(2.2f, 0).As(out var triangle),
            Shape("square", Palette.Sun).At(0.5f, 0.4f))
        .Tap(triangle).Bounce(triangle).Pause(0.3f)
        .Vanish(lid).Pause(0.15f).Appear(pizza).Move(pizza, new Vector2(-2.6f, 1)).Pause(1);

    private static SceneObject Shape(string name, Color color) => SharedPictures.Prop(new TaughtShape(name).SpriteKey, 1.5f, color);
}
