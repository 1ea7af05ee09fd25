/*
 * Builds the scene for the shape search and wires its reference view and grid into the director.
 * Compose places the magnifier with an empty picture under its lens and a grid of blank buttons;
 * the director fills both at each step. The grid's layout and the director's wanted number of
 * cells have to agree.
 */
namespace Tavimo.Games.School.ShapeLookup;

/// <summary>A pinboard of thirteen shapes in random colours, beside a magnifying glass that shows the one asked for.</summary>
internal static class ShapeLookupScene
{
    private const float ShapeSize = 1.8f;

    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Props.Backdrop(assets.Sprite("backdrop")),
        Props.Picture(assets.Sprite("pinboard")).At(1.2f, -0.19f),
        Companion.Compose(3.9f).At(-6.67f, -2.6f),
        Magnifier(assets, 4.3f, Reference().As(out ReferenceSpriteView reference))
            .At(-6.45f, 2)
            .With(Idle.Loop(Idle.Swaying(null, degrees: 2, seconds: 4))),
        Grid().At(1.2f, -0.11f).As(out GridSpawner grid),
        GameRig.Compose(new ShapeLookupDirector
        {
            gameId = ShapeLookupGame.Id,
            referenceView = reference,
            shapeSpawner = grid,
            shapeEntries = [.. TaughtShape.All.Select(taught => new ShapeEntry { shapeKey = taught.SpriteKey, voice = taught.Voice })],
        }),
    ];

    /// <summary>
    /// The lens is not in the middle of the picture, so its content is shifted up and to the left
    /// in proportion to the width: about 0.34 for the scene's 4.3 and 0.29 for the preview's 3.7.
    /// </summary>
    public static SceneObject Magnifier(PackageAssets assets, float width, SceneObject underTheLens) =>
        Props.Picture(assets.Sprite("magnifier"), width).Holding(underTheLens.At(new Vector2(-0.078f, 0.078f) * width));

    /// <summary>
    /// Starts inactive and without a sprite, as there is nothing to show until the director's first
    /// step.
    /// </summary>
    private static SceneObject Reference() => new SceneObject("Reference")
    {
        Props.Blank(new(1.85f)).As(out SpriteRenderer picture),
        new ReferenceSpriteView { spriteRenderer = picture },
        Motion.PopInAndOut(picture.Owner),
    }.Inactive();

    // Rows of four, five and four.
    private static SceneObject Grid() => new("Grid")
    {
        new GridSpawner
        {
            // Three rows of five are 15 places, and the two disabled ones leave the 13 that
            // ShapeLookupDirector asks for. With fewer places the director logs a warning and
            // shrinks its grid.
            prefab = new(Shape),
            rows = 3,
            columns = 5,
            disabledPositions = [(0, 4), (2, 4)],
            evenlyDistribute = false,
            spacingX = 2,
            spacingY = 2.2f,
            showStepDelay = 0.05f,
            hideStepDelay = 0.05f,
        },
    };

    /// <summary>
    /// Colouring on start is off because the director colours the cells itself after each spawn and
    /// then matches the lens to one of them.
    /// </summary>
    private static SceneObject Shape() => AnswerButtons.Square(ShapeSize, picture => new ImageTarget { icon = picture })
        .With(new ButtonRandomColorizer { customColors = [.. AnswerButtons.ShapeColors], colorizeOnStart = false });
}
