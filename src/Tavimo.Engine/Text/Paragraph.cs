using System.Text;

namespace Tavimo.Engine;

/// <summary>One shaped line: its glyphs from left to right and its width in ems.</summary>
internal sealed record TextLine(List<Glyph> Glyphs, float Width);

/// <summary>Text without line breaks, with the direction and font of each character settled, ready to be cut into lines.</summary>
internal sealed class Paragraph
{
    private readonly string _text;
    private readonly int[] _levels;
    private readonly FontFace?[] _faces;

    // The width in ems of the text before each index, from shaping the paragraph as a single line.
    private readonly float[] _reach;

    public Paragraph(string source, TextStyle style)
    {
        _levels = Bidi.Levels(source);

        // Shaping mirrors the brackets of a right-to-left run; mirroring them first undoes that.
        _text = style.MirrorBrackets ? source : string.Concat(source.Select((c, i) => _levels[i] == 1 ? Bidi.Mirror(c) : c));
        _faces = ChooseFaces(_text, style.Bold ? Fonts.Bold : Fonts.Regular);
        _reach = Measure();
    }

    public float WidthOf(Range line) => _reach[line.End.Value] - _reach[line.Start.Value];

    /// <summary>Cuts lines of at most <paramref name="width"/> ems at spaces, and inside a word only when allowed and needed.</summary>
    public IEnumerable<Range> Wrap(float width, bool breakWords)
    {
        var start = 0;
        do
        {
            var end = WordEnd(start);
            while (end < _text.Length && WidthOf(start..WordEnd(end + 1)) <= width)
                end = WordEnd(end + 1);
            while (breakWords && end > start + 1 && (WidthOf(start..end) > width || IsInsideLetter(end)))
                end--;

            yield return start..(end < _text.Length ? start + _text.AsSpan(start..end).TrimEnd(' ').Length : end);
            start = _text.Length - _text.AsSpan(end).TrimStart(' ').Length;
        }
        while (start < _text.Length);
    }

    public TextLine Shape(Range line)
    {
        var runs = Runs(line).ToList();
        Bidi.Reorder(runs, run => _levels[run.Start]);

        var glyphs = new List<Glyph>();
        var width = runs.Aggregate(0f, (x, run) => ShapeRun(run, x, glyphs));
        return new TextLine(glyphs, width);
    }

    private static FontFace?[] ChooseFaces(string text, Fonts fonts)
    {
        var faces = new FontFace?[text.Length];
        for (int i = 0; i < text.Length; i++)
        {
            var staysWithPrevious = i > 0 && (text[i] == ' ' || Bidi.IsMark(text[i]) || char.IsLowSurrogate(text[i]));
            faces[i] = staysWithPrevious ? faces[i - 1] : Rune.TryGetRuneAt(text, i, out var rune) ? fonts.FaceWith(rune.Value) : null;
        }

        return faces;
    }

    private int WordEnd(int from) => _text.IndexOf(' ', from) is >= 0 and var space ? space : _text.Length;

    private bool IsInsideLetter(int index) => index < _text.Length && (Bidi.IsMark(_text[index]) || char.IsLowSurrogate(_text[index]));

    private IEnumerable<Range> Runs(Range line)
    {
        var start = line.Start.Value;
        for (int i = start + 1; i <= line.End.Value; i++)
        {
            if (i < line.End.Value && _levels[i] == _levels[start] && _faces[i] == _faces[start])
                continue;
            yield return start..i;
            start = i;
        }
    }

    private float ShapeRun(Range run, float x, List<Glyph> glyphs) =>
        _faces[run.Start]?.Shape(_text, run, _levels[run.Start] == 1, x, glyphs) ?? x;

    private float[] Measure()
    {
        var widths = new float[_text.Length + 1];
        var glyphs = new List<Glyph>();
        foreach (var run in Runs(0.._text.Length))
            ShapeRun(run, 0, glyphs);
        foreach (var glyph in glyphs)
            widths[glyph.SourceIndex + 1] += glyph.Advance;
        for (int i = 1; i < widths.Length; i++)
            widths[i] += widths[i - 1];
        return widths;
    }
}
