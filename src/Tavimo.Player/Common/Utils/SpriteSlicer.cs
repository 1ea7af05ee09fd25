/*
 * Cuts a sprite into new sprites, by an even grid or at one uneven point, in rectangles whose y
 * grows upwards. The slicing methods work out names and areas, and Cut turns these into sprites
 * that either share the texture or get copied pixels. Shared pieces are recorded with the
 * rectangle they came from, for TryGetSourceRect to look up.
 */
namespace Tavimo.Player;

/// <summary>
/// Cuts a picture into pieces, row by row from the top left. Pieces share the picture's texture unless they are given their
/// own, which go with the scene that was loaded last: the running game's.
/// </summary>
public static class SpriteSlicer
{
    /// <summary>
    /// Cutting the same pixels again overwrites their entry, so the latest cut decides the source.
    /// </summary>
    private static readonly PerRun<Dictionary<SliceMetadataKey, Rect>> SourceRectsBySlice = new(() => []);

    /// <param name="pivots">The pivot of each piece, in fractions of it; its middle when absent.</param>
    public static Sprite[] SliceSprite(
        Sprite? original, int rows, int cols, bool createIndividualTextures = false, Vector2[]? pivots = null)
    {
        if (original is null)
            return Refuse("Original sprite is null");
        if (rows < 1 || cols < 1)
            return Refuse($"Invalid grid size: {rows}x{cols}");

        var size = original.Rect.Size / new Vector2(cols, rows);
        var cuts = Enumerable.Range(0, rows * cols).Select(index =>
        {
            var (row, col) = GetGridPosition(index, cols);
            // Rows count from the top, so the row is flipped: in a 100 by 80 picture at (0, 0) cut
            // 2 by 2, index 0 starts at (0, 40) and index 2 at (0, 0).
            return ($"piece_{row}_{col}", new Rect(original.Rect.Min + size * new Vector2(col, rows - 1 - row), size));
        });
        return Cut(original, cuts, createIndividualTextures, pivots);
    }

    /// <param name="slicePoint">The share of the picture that the left or the top half gets.</param>
    public static Sprite[] SliceIntoHalves(
        Sprite? original, SliceOrientation orientation, float slicePoint = 0.5f, bool createIndividualTextures = false,
        Vector2[]? pivots = null)
    {
        bool sideBySide = orientation == SliceOrientation.Vertical;
        // An even cut goes through the grid, which also refuses a null picture and names the
        // pieces by row and column instead of half_0 and half_1.
        if (original is null || Maths.Approximately(slicePoint, 0.5f))
            return SliceSprite(original, sideBySide ? 1 : 2, sideBySide ? 2 : 1, createIndividualTextures, pivots);

        // The clamp leaves neither half empty. A horizontal cut at 0.25, 80 high from y 0, gives a
        // top half 20 high from y 60 and a bottom half 60 high from y 0.
        float share = Math.Clamp(slicePoint, 0.01f, 0.99f), rest = 1 - share;
        var (x, y, width, height) = original.Rect;
        var (first, second) = sideBySide
            ? (new Rect(x, y, share * width, height), new Rect(x + share * width, y, rest * width, height))
            : (new Rect(x, y + rest * height, width, share * height), new Rect(x, y, width, rest * height));
        return Cut(original, [("half_0", first), ("half_1", second)], createIndividualTextures, pivots);
    }

    public static Sprite[] SliceIntoQuarters(Sprite? original, bool createIndividualTextures = false, Vector2[]? pivots = null) =>
        SliceSprite(original, rows: 2, cols: 2, createIndividualTextures, pivots);

    /// <summary>
    /// GetPieceIndex undoes this: with 3 columns, index 5 is row 1, column 2, and 1 * 3 + 2 is 5
    /// again.
    /// </summary>
    public static (int Row, int Col) GetGridPosition(int index, int cols) => Math.DivRem(index, cols);

    public static int GetPieceIndex(int row, int col, int cols) => row * cols + col;

    public static string GetPieceId(int row, int col) => $"{row}_{col}";

    /// <summary>Finds the whole picture that a piece was cut from, when the two share a texture.</summary>
    public static bool TryGetSourceRect(Sprite? sprite, out Rect sourceRect)
    {
        sourceRect = default;
        return sprite is not null && SourceRectsBySlice.Value.TryGetValue(SliceMetadataKey.Of(sprite), out sourceRect);
    }

    private static Sprite[] Refuse(string reason)
    {
        Logger.LogError($"SpriteSlicer: {reason}");
        return [];
    }

    private static Sprite[] Cut(Sprite original, IEnumerable<(string Suffix, Rect Area)> cuts, bool copy, Vector2[]? pivots)
    {
        var pixels = copy ? PixelsOf(original.Texture) : null;
        return [.. cuts.Select(Piece)];

        Sprite Piece((string Suffix, Rect Area) cut, int index)
        {
            string name = $"{original.Name}_{cut.Suffix}";
            var texture = pixels is null ? original.Texture : CopyOut(name, pixels, cut.Area, original.Texture.Sampling);
            // When there are fewer pivots than pieces, the remaining pieces get a middle pivot.
            var piece = new Sprite(texture)
            {
                Name = name,
                Rect = pixels is null ? cut.Area : new Rect(Vector2.Zero, texture.Size),
                Pivot = index < pivots?.Length ? pivots[index] : new Vector2(0.5f),
                PixelsPerUnit = original.PixelsPerUnit,
            };
            if (pixels is null)
                SourceRectsBySlice.Value[SliceMetadataKey.Of(piece)] = original.Rect;
            return piece;
        }
    }

    private static Texture CopyOut(string name, Pixels whole, Rect area, TextureSampling sampling)
    {
        // Areas can be fractions of a pixel. In a texture 10 wide cut at 0.99, the second half
        // starts at 9.9 and is 0.1 wide: its width is raised to 1, and its corner, rounded to 10,
        // is pulled back to 9 to keep the crop inside.
        var size = Vector2.Max(Vector2.Round(area.Size), Vector2.One);
        var corner = Vector2.Clamp(Vector2.Round(area.Min), Vector2.Zero, new Vector2(whole.Width, whole.Height) - size);
        var pixels = whole.Crop((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        return Stage.Scenes[^1].Own(new Texture(name, pixels, sampling with { Repeat = false }));
    }

    private static Pixels PixelsOf(Texture texture)
    {
        if (texture.ReadPixels() is { } pixels)
            return pixels;

        // A texture that gives no pixels directly is drawn into a temporary target and read back
        // from there.
        using var copy = new RenderTexture(texture.Name, texture.Width, texture.Height);
        copy.Draw(texture);
        return copy.ReadPixels();
    }
}
