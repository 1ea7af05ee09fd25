namespace Tavimo.Engine;

/// <summary>How an <see cref="Image"/> makes its sprite cover its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched over it; the image's border, if it has one, keeps its shape.</summary>
    Stretched,

    /// <summary>As large as fits without changing its proportions.</summary>
    Fitted,

    /// <summary>Repeated from the top right corner.</summary>
    Tiled,
}

/// <summary>Draws a sprite in its object's rectangle.</summary>
public sealed class Image : Renderer
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            PicturesChanged();
        }
    }
    public ImageMode Mode { get; set; }

    /// <summary>Slices the sprite: how many of its pixels at each side (X) and at the top and bottom (Y) are not stretched.</summary>
    public Vector2 Border { get; set; }

    /// <summary>How large one pixel of a border or of a tile is drawn.</summary>
    public float PixelSize { get; set; } = 1;

    /// <summary>How much of the width is shown, from the right: a sliced sprite gets shorter, any other is cut off.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public override Rect LocalBounds => Owner.Rect?.Bounds ?? Rect.Around(Vector2.Zero, Sprite?.Rect.Size ?? Vector2.Zero);

    internal override void VisitPictures(Action<Texture> visit)
    {
        base.VisitPictures(visit);
        if (Sprite is not null)
            visit(Sprite.Texture);
    }

    protected internal override void Draw(Batch batch)
    {
        var area = LocalBounds;
        if (Sprite is not { } sprite || FillAmount == 0 || area.Width <= 0 || area.Height <= 0)
            return;

        if (Mode == ImageMode.Fitted)
        {
            var fit = area.Size / sprite.Rect.Size;
            area = Rect.Around(area.Center, sprite.Rect.Size * MathF.Min(fit.X, fit.Y));
        }

        if (Mode == ImageMode.Tiled)
            DrawTiles(batch, sprite, Filled(area));
        else if (Border != Vector2.Zero)
            DrawSlices(batch, sprite, Filled(area));
        else
            batch.Quad(sprite.Texture, Filled(area), Filled(sprite.Uv), Color);
    }

    private static Rect Slice(Rect whole, Vector2 border, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + border, whole.Max - border, whole.Max];
        return Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private Rect Filled(Rect whole) => whole with { X = whole.X + whole.Width * (1 - FillAmount), Width = whole.Width * FillAmount };

    private void DrawSlices(Batch batch, Sprite sprite, Rect area)
    {
        var border = Vector2.Min(Border * PixelSize, area.Size / 2);
        var uvBorder = Border / sprite.Texture.Size;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var (slice, uv) = (Slice(area, border, column, row), Slice(sprite.Uv, uvBorder, column, row));

                // A short middle is cropped, not squeezed: squeezing would have it sampled from a blurred level.
                var cropped = Vector2.Min(uv.Size, slice.Size / PixelSize / sprite.Texture.Size);
                var size = new Vector2(column == 1 ? cropped.X : uv.Width, row == 1 ? cropped.Y : uv.Height);
                batch.Quad(sprite.Texture, slice, Rect.Around(uv.Center, size), Color);
            }
        }
    }

    private void DrawTiles(Batch batch, Sprite sprite, Rect area)
    {
        var size = Vector2.Max(sprite.Rect.Size * PixelSize, Vector2.One);
        for (float top = area.Max.Y; top > area.Y; top -= size.Y)
        {
            for (float right = area.Max.X; right > area.X; right -= size.X)
            {
                var tile = new Rect(new Vector2(right, top) - size, size).Intersect(area);
                var uvSize = sprite.Uv.Size * tile.Size / size;
                batch.Quad(sprite.Texture, tile, new Rect(sprite.Uv.Max - uvSize, uvSize), Color);
            }
        }
    }
}
