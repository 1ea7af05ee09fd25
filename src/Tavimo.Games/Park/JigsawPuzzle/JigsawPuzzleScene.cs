namespace Tavimo.Games.Park.JigsawPuzzle;

/// <summary>A picnic blanket with a wooden tray in the middle, and the pieces strewn on either side.</summary>
internal static class JigsawPuzzleScene
{
    private const float PictureSide = 660 / View.PixelsPerUnit;

    // In the order of the slices, and never as they lie in the picture. The first four leave room for the large pieces.
    private static readonly Vector2[] Strewn =
    [
        new(6.9f, -2.5f), new(-5.4f, -2.3f), new(5.4f, 1.1f), new(-7, 2.3f), new(7.6f, 1.5f),
        new(-7.6f, -3), new(-4.8f, 3.3f), new(4.75f, -1.6f), new(-6, 0),
    ];

    private static bool IsHard => GameLaunchContext.Difficulty == GameDifficulty.Hard;

    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Props.Backdrop(assets.Sprite("backdrop")),
        new SceneObject("Frame")
        {
            Props.Picture(assets.Sprite("frame")),
            Props.Picture(assets.Sprite("guide_2x2")).With(SlicedPuzzle.Grid(2, PictureSide)).As(out GridSpawner twoByTwo),
            Props.Picture(assets.Sprite("guide_3x3")).With(SlicedPuzzle.Grid(3, PictureSide)).As(out GridSpawner threeByThree),
            Motion.SlideInAndOut(from: new Vector2(13, 0), to: new Vector2(-13, 0), linger: IsHard ? 2 : 1),
        }.As(out VisibilityAnimator frame),
        SlicedPuzzle.Tray(() => Piece(assets), Strewn).As(out FreeformSpawner pieces),
        GameRig.Compose(new JigsawPuzzleDirector
        {
            gameId = JigsawPuzzleGame.Id,
            puzzleFrame = frame,
            dropZoneSpawner2x2 = twoByTwo,
            dropZoneSpawner3x3 = threeByThree,
            pieceSpawner = pieces,
            simpleImages = Pictures(assets, "simple", "cat", "fish", "car", "duck", "elephant"),
            complexImages = Pictures(assets, "rich", "farm", "sea", "town", "space", "park"),
        }),
    ];

    // Only their slices are ever drawn.
    private static Sprite[] Pictures(PackageAssets assets, string set, params string[] names) =>
        Array.ConvertAll(names, name => assets.Sprite($"{set}_{name}"));

    /// <summary>A piece lies a little smaller than its place, and grows to fit it in the child's hand.</summary>
    private static SceneObject Piece(PackageAssets assets)
    {
        const float Growth = 1.1f;
        float size = PictureSide / (IsHard ? 3 : 2) / Growth;
        var edge = Props.Picture(assets.Sprite("piece_edge"), size * 1.06f);
        return DragProps.Piece(Props.Blank(new(size)), reach: new(size), Growth, edge);
    }
}
