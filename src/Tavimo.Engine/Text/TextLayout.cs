using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>A text wrapped, shrunk and aligned in a box that is centred on the origin, y down.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.45f;
    private const float ShrinkStep = 0.96f;
    private const float Slack = 1.001f;

    // Arabic has tall stems and deep bowls: its weight lies this many ems above the baseline.
    private const float OpticalMiddle = 0.27f;
    private const float DigitHeight = 0.75f;

    private readonly TextStyle _style;
    private readonly bool _isNumber;
    private readonly Vector2 _box;

    /// <param name="box">The room for the text; without it the text takes the room it needs.</param>
    public TextLayout(string text, TextStyle style, Vector2? box = null)
    {
        _style = style;
        _isNumber = text.Length > 0 && text.All(char.IsDigit);
        var shown = (style.IndicDigits ? Digits.ToIndic(text) : text).Replace('\t', ' ').ReplaceLineEndings("\n");
        var paragraphs = shown.Split('\n').Select(paragraph => new Paragraph(paragraph, style)).ToList();
        var room = (box ?? new Vector2(float.PositiveInfinity)) * Slack;

        var smallest = style.FontSize * Math.Clamp(style.MinScale, 0.05f, 1);
        for (FontSize = style.FontSize; ; FontSize = Math.Max(smallest, FontSize * ShrinkStep))
        {
            var lastTry = FontSize <= smallest;
            var width = style.Wrap ? room.X / FontSize : float.PositiveInfinity;
            var cuts = paragraphs.SelectMany(p => Cut(p, width, breakWords: lastTry).Select(line => (p, line))).ToList();
            if (lastTry && style.Truncate)
                cuts = [.. cuts.TakeWhile((_, index) => index == 0 || HeightOf(index + 1) <= room.Y)];

            Size = new Vector2(cuts.Max(cut => cut.p.WidthOf(cut.line)) * FontSize, HeightOf(cuts.Count));
            Overflows = Size.X > room.X || Size.Y > room.Y;
            if (!Overflows || lastTry)
            {
                Lines = [.. cuts.Select(cut => cut.p.Shape(cut.line))];
                break;
            }
        }

        _box = box ?? Size;
    }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>The size of the letters after shrinking.</summary>
    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool Overflows { get; }

    /// <summary>The outlines of all the glyphs, in place.</summary>
    public SKPath Trace()
    {
        using var builder = new SKPathBuilder();
        var top = _style.AlignTop ? -_box.Y / 2 : -Lines.Count * LineHeight * FontSize / 2;
        foreach (var (index, line) in Lines.Index())
        {
            var origin = new Vector2(LeftOf(line), top + ((index + 0.5f) * LineHeight + OpticalMiddle) * FontSize);
            foreach (var glyph in line.Glyphs)
                glyph.Face.Trace(glyph.Id, origin + glyph.Position * FontSize, FontSize, builder);
        }

        var path = builder.Detach();

        // A number alone is centred by its ink: Indic digits sit anywhere between the baseline and the top.
        if (_isNumber && !_style.AlignTop && path.TightBounds is var ink)
            path.Transform(SKMatrix.CreateTranslation(_style.Align == TextAlign.Center ? -ink.MidX : 0, -ink.MidY));
        return path;
    }

    // Centred lines are evened out, by narrowing them for as long as that costs no further line.
    private List<Range> Cut(Paragraph paragraph, float width, bool breakWords)
    {
        var lines = paragraph.Wrap(width, breakWords).ToList();
        while (_style.Align == TextAlign.Center && lines.Count > 1)
        {
            width = lines.Max(paragraph.WidthOf) * ShrinkStep;
            var narrower = paragraph.Wrap(width, breakWords: false).ToList();
            if (narrower.Count != lines.Count || narrower.Max(paragraph.WidthOf) >= width)
                break;
            lines = narrower;
        }

        return lines;
    }

    private float HeightOf(int lines) => (_isNumber && lines == 1 ? DigitHeight : lines * LineHeight) * FontSize;

    private float LeftOf(TextLine line) => _style.Align switch
    {
        TextAlign.Left => -_box.X / 2,
        TextAlign.Right => _box.X / 2 - line.Width * FontSize,
        _ => -line.Width * FontSize / 2,
    };
}
