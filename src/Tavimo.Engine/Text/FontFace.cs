using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tavimo.Engine;

/// <summary>One glyph of a line. Its position is in ems from the left end of the baseline, y down.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, Vector2 Position, float Advance, int SourceIndex);

/// <summary>One face of an installed font: it shapes a run of text into glyphs and gives their outlines.</summary>
internal sealed class FontFace
{
    // Outlines are asked for at a large size, so that no rounding to small pixels bends them.
    private const int Em = 1024;

    private readonly Font _shaper;
    private readonly SKFont _outlines;

    public FontFace(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        _shaper = new Font(face);
        _shaper.SetScale(Em, Em);
        _shaper.SetFunctionsOpenType();
        _outlines = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
    }

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Adds the glyphs of a run from <paramref name="x"/> rightwards, and returns where they end.</summary>
    public float Shape(string text, Range run, bool rightToLeft, float x, List<Glyph> glyphs)
    {
        var (start, length) = run.GetOffsetAndLength(text.Length);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);

        foreach (var (info, place) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
        {
            var offset = new Vector2(place.XOffset, -place.YOffset) / Em;
            var advance = (float)place.XAdvance / Em;
            glyphs.Add(new Glyph(this, (ushort)info.Codepoint, offset + new Vector2(x, 0), advance, (int)info.Cluster));
            x += advance;
        }

        return x;
    }

    public void Trace(ushort glyph, Vector2 origin, float size, SKPathBuilder into)
    {
        using var outline = _outlines.GetGlyphPath(glyph);
        if (outline is not null)
            into.AddPath(outline, SKMatrix.CreateScaleTranslation(size / Em, size / Em, origin.X, origin.Y));
    }
}
