using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>Glyph outlines rasterised in white, a little finer than they are shown, and again only when that no longer holds.</summary>
internal sealed class TextPicture
{
    private const float Oversampling = 1.6f;

    // Plain filtering skips pixels of a texture that is more than about twice as fine as the screen.
    private const float TooFine = 2.2f;
    private const int FramesToSettle = 20;
    private const float LongestSide = 4096;

    private Texture? _texture;
    private Rect _area;
    private float _density, _spread;
    private int _framesTooFine;

    /// <param name="spread">How far the shape is grown on every side.</param>
    /// <param name="shown">How many pixels one unit of the outlines covers now.</param>
    /// <param name="atRest">How many it would cover unscaled, which is where a text that pops in is heading.</param>
    public void Prepare(SKPath glyphs, float spread, float shown, float atRest)
    {
        _framesTooFine = _density > shown * TooFine ? _framesTooFine + 1 : 0;
        if (_texture is null || spread != _spread)
            Rasterise(glyphs, spread, MathF.Max(shown, atRest));
        else if (shown > _density || _framesTooFine > FramesToSettle)
            Rasterise(glyphs, spread, shown);
    }

    public void Draw(Batch batch, Matrix3x2 toWorld, Color color) => batch.Quad(_texture!, _area, Rect.Unit, color, toWorld);

    public void Forget()
    {
        _texture?.Destroy();
        _texture = null;
    }

    private unsafe void Rasterise(SKPath glyphs, float spread, float shown)
    {
        Forget();
        (_density, _spread, _framesTooFine) = (shown * Oversampling, spread, 0);

        var ink = SKRect.Inflate(glyphs.Bounds, spread, spread);
        float scale = MathF.Min(_density, (LongestSide - 4) / MathF.Max(ink.Width, ink.Height));
        var pixels = new Pixels((int)(ink.Width * scale) + 4, (int)(ink.Height * scale) + 4);
        _area = new Rect(new Vector2(ink.Left, -ink.Bottom) - new Vector2(2 / scale), new Vector2(pixels.Width, pixels.Height) / scale);

        fixed (byte* first = pixels.Bytes)
        {
            using var surface = SKSurface.Create(pixels.Info, (nint)first);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            (paint.Style, paint.StrokeWidth) = (spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * spread);
            surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, -scale, -_area.X * scale, -_area.Y * scale));
            surface.Canvas.DrawPath(glyphs, paint);
        }

        _texture = new Texture("Text", pixels, readable: false);
    }
}
