/*
 * Builds the scene of the colouring game and wires its parts to the director. Elements of the list
 * are evaluated from top to bottom, so the paper, its animator and the tray are captured by their
 * out variables before the director's initializer reads them; keep the rig after them. The
 * pictures come from Sketches, split into those of one area for easy and those of two for medium.
 */
using Tavimo.Player.Games.School.ColorSketch;

namespace Tavimo.Games.School.ColorSketch;

/// <summary>The art room, with a sheet of paper that slides on to its pinboard and a tray of crayons.</summary>
internal static class ColorSketchScene
{
    private const float CrayonSize = 1.85f;

    // No black, white or grey: those look like the sketch itself.
    private const int Crayons = 7;

    public static IEnumerable<SceneObject> Compose(PackageAssets assets)
    {
        var sketches = new Sketches(assets);
        return
        [
            Props.Backdrop(assets.Sprite("backdrop")),
            Paper(assets).At(0, 1.3f).As(out var paper).As(out VisibilityAnimator paperAnimator),
            Companion.Compose(3.6f).At(-7.15f, -2.5f),
            Tray(assets).At(0, -3.47f).As(out GridSpawner tray),
            GameRig.Compose(
                new ColorSketchDirector
                {
                    gameId = ColorSketchGame.Id,
                    paperContainer = paper,
                    paperAnimator = paperAnimator,
                    colorButtonSpawner = tray,
                    easyPictures = sketches.OfOneArea(),
                    mediumPictures = sketches.OfTwoAreas(),
                    availableColors = [.. TaughtColor.All.Take(Crayons).Select(Entry)],
                },
                Feedback.Tinted()),
        ];
    }

    /// <summary>
    /// The zones in Sketches take their category from the same TaughtColor names, so a crayon and
    /// its area must both go on using Name.
    /// </summary>
    private static ColorSketchColor Entry(TaughtColor taught) => new() { colorName = taught.Name, color = taught.Color };

    private static SceneObject Paper(PackageAssets assets) =>
        Props.Picture(assets.Sprite("paper")).With(Motion.SlideInAndOut(from: new Vector2(14, 0), to: new Vector2(-14, 0)));

    /// <summary>
    /// One row of five slots, fewer than the seven colours on offer. With a pitch of 2.04 the outer
    /// crayons stand 8.16 apart, centre to centre.
    /// </summary>
    private static SceneObject Tray(PackageAssets assets) => Props.Picture(assets.Sprite("tray")).With(new GridSpawner
    {
        prefab = new(() => Crayon(assets)),
        rows = 1,
        columns = 5,
        spacingX = 2.04f,
        showStepDelay = 0.07f,
        hideStepDelay = 0.04f,
    });

    private static SceneObject Crayon(PackageAssets assets)
    {
        var look = Props.Tintable(assets, "crayon", CrayonSize).Ordered(DragProps.PieceOrder).As(out SpriteRenderer wax);
        // The follower takes its sorting order from the wax, so that the untinted part of the
        // crayon moves with it when the order changes. This needs the look to have at least one
        // child.
        look.Children[0].With(new SortingOrderFollower { sourceRenderer = wax });
        return DragProps.Piece(new DraggableColorTarget { colorTarget = wax }, look, reach: new Vector2(CrayonSize));
    }
}
