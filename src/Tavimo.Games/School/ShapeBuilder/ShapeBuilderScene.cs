namespace Tavimo.Games.School.ShapeBuilder;

/// <summary>The school's workshop: a board on the wall for the shape, and a mat on the floor for the pieces.</summary>
internal static class ShapeBuilderScene
{
    public static readonly Color Faint = Color.White.WithAlpha(0.22f);

    private const float ShapeSide = 5;

    private static readonly Vector2 WholeShape = new(ShapeSide), HalfShape = new(ShapeSide / 2, ShapeSide);

    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Props.Backdrop(assets.Sprite("backdrop")),
        Companion.Compose(3.5f).At(-4.9f, 0.25f),
        new SceneObject("Board")
        {
            Props.Picture(assets.Sprite("board")).At(0, -0.05f),
            Props.Blank(WholeShape, Faint).As(out SpriteRenderer reference),
            Props.Blank(HalfShape).As(out SpriteRenderer rightHalf).Inactive(),
            LeftHalf().As(out GridSpawner half),
            Quarters().As(out GridSpawner twoQuarters),
            Quarters().As(out GridSpawner fourQuarters),
            FullShape().As(out SpriteRenderer fullShape).As(out VisibilityAnimator fullShapeAnimator),
            Motion.SlideInAndOut(from: new Vector2(0, 6.6f), to: new Vector2(0, 6.6f)),
        }.At(0, 1.7f).Inactive().As(out var board),
        Mat(assets).As(out FreeformSpawner buttons),
        GameRig.Compose(
            new ShapeBuilderDirector
            {
                gameId = ShapeBuilderGame.Id,
                shapeReferenceRenderer = reference,
                shapeReferenceAnimator = board.Get<VisibilityAnimator>(),
                rightHalfRenderer = rightHalf,
                fullShapeRenderer = fullShape,
                fullShapeAnimator = fullShapeAnimator,
                easyDropZoneSpawner = half,
                mediumDropZoneSpawner = twoQuarters,
                hardDropZoneSpawner = fourQuarters,
                buttonSpawner = buttons,
                shapeEntries = ShapeBuilderGame.Entries(),
            },
            // The name is spoken a little before the feedback is over, and must still come after the longest cheer.
            Feedback.Uncluttered(holdSeconds: 0.9f)),
    ];

    private static SceneObject LeftHalf() =>
        new SceneObject("Left half") { new GridSpawner { prefab = new(LeftHalfSlot) } }.At(-ShapeSide / 4, 0);

    // The half is placed by its cut, at the right edge of its slot.
    private static SceneObject LeftHalfSlot() =>
        DragProps.Slot(Props.Blank(HalfShape).At(ShapeSide / 4, 0), reach: new(5.6f), singleUse: false);

    private static SceneObject Quarters() => new("Quarters") { SlicedPuzzle.Grid(2, ShapeSide, singleUse: false) };

    /// <summary>The finished shape, which dances for joy.</summary>
    private static SceneObject FullShape() => Props.Blank(WholeShape).With(Motion.PopInAndOut(
        idle: Endless.Decoration([Idle.Breathing(null, swell: 0.07f, seconds: 0.7f), Idle.Swaying(null, degrees: 5, seconds: 1.4f)])));

    /// <summary>A centred row of as many cards as the difficulty deals, from right to left.</summary>
    private static SceneObject Mat(PackageAssets assets)
    {
        var (count, card, pitch, picture) = GameLaunchContext.Difficulty switch
        {
            GameDifficulty.Hard => (7, 2.4f, 2.36f, new Vector2(1.9f)),
            GameDifficulty.Medium => (5, 2.8f, 3.1f, new Vector2(2.2f)),
            _ => (4, 2.8f, 3.4f, new Vector2(1.25f, 2.5f)),
        };
        var places = Enumerable.Range(0, count).Select(index => new Vector2(((count - 1) / 2f - index) * pitch, -3.18f));
        return SlicedPuzzle.Tray(Button, places);

        SceneObject Button() => DragProps.Piece(
            Props.Blank(picture), reach: new(card * 0.96f), backing: Props.Picture(assets.Sprite("piece_card"), card));
    }
}
