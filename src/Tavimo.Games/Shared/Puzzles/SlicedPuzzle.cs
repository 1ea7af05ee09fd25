namespace Tavimo.Games;

/// <summary>What the games that cut a picture into a grid have in common. A slice's id is its row and its column.</summary>
internal static class SlicedPuzzle
{
    public static string IdOf(int index, int cols)
    {
        var (row, col) = SpriteSlicer.GetGridPosition(index, cols);
        return SpriteSlicer.GetPieceId(row, col);
    }

    /// <summary>Gives each slice a zone, which shows it unless it is spawned hidden.</summary>
    public static void SpawnZones(
        GridSpawner zones, Sprite[] slices, int cols, Action<TargetBehavior, int, Sprite>? afterSpawn = null, bool hidden = false) =>
        zones.Spawn(slices, Ids(slices, cols), _ => "dropzone", afterSpawn, hidden);

    /// <summary>Lays the slices out as loose pieces.</summary>
    public static void SpawnPieces(FreeformSpawner pieces, Sprite[] slices, int cols) =>
        pieces.Spawn(slices, Ids(slices, cols), _ => "piece");

    /// <summary>A grid of empty places, which meet edge to edge in a square of the given side.</summary>
    public static GridSpawner Grid(int cellsAcross, float side, bool singleUse = true)
    {
        float cell = side / cellsAcross;
        return new GridSpawner
        {
            prefab = new(() => DragProps.Slot(Props.Blank(new(cell)), reach: new(cell * 1.25f), singleUse)),
            rows = cellsAcross,
            columns = cellsAcross,
            spacingX = cell,
            spacingY = cell,
            sequenceShow = false,
            hideStepDelay = 0.08f,
        };
    }

    /// <summary>An object whose spawner puts its pieces on the given points, in their order.</summary>
    public static SceneObject Tray(Func<SceneObject> piece, params IEnumerable<Vector2> points)
    {
        List<SceneObject> places = [.. points.Select(point => new SceneObject("Place").At(point))];
        var spawner = new FreeformSpawner
        {
            prefab = new(piece),
            spawnPoints = [.. places.Select(place => place.Transform)],
            showStepDelay = 0.08f,
            hideStepDelay = 0.04f,
        };
        return new SceneObject("Pieces") { spawner, places };
    }

    /// <summary>A preview in which the hand carries two quarters into a frame, where the picture has the given side.</summary>
    public static Demonstration Preview(SceneObject frame, Sprite picture, float side)
    {
        var quarters = SpriteSlicer.SliceIntoQuarters(picture);
        float cell = side / 2, step = cell / 2;
        return new Demonstration(
                frame,
                Props.Picture(quarters[SliceIndex.Quarter.TopLeft], cell).At(-step, step),
                Props.Picture(quarters[SliceIndex.Quarter.BottomRight], cell).At(step, -step),
                Loose(SliceIndex.Quarter.TopRight, out var firstEdge).At(3.6f, 0.9f).As(out var first),
                Loose(SliceIndex.Quarter.BottomLeft, out var secondEdge).At(-3.6f, -0.3f).As(out var second))
            .Drag(first, to: new(step, step)).Vanish(firstEdge)
            .Drag(second, to: new(-step, -step)).Vanish(secondEdge);

        SceneObject Loose(int quarter, out SceneObject edge) => new("Piece")
        {
            Props.Picture(Sprite.White, cell * 1.06f, Palette.Ink).As(out edge),
            Props.Picture(quarters[quarter], cell),
        };
    }

    /// <summary>The left or the right half of a shared picture, as a prop of a preview.</summary>
    public static SceneObject Half(string key, int side, float width) =>
        Props.Picture(SpriteSlicer.SliceIntoHalves(SharedPictures.Load(key) ?? Sprite.White, SliceOrientation.Vertical)[side], width);

    private static Func<Sprite, string> Ids(Sprite[] slices, int cols) => slice => IdOf(Array.IndexOf(slices, slice), cols);
}
