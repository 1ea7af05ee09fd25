/*
 * Checks how a string becomes placed glyphs: reading order in mixed Arabic and Latin text,
 * joining, brackets, fonts, wrapping, shrinking and centring. `Lay` builds a `TextLayout`, with a
 * default style and no box unless they are given, and `GlyphsOf` takes the glyphs of its one line
 * from left to right. Expectations are put in terms of source characters, glyph ids or measures,
 * not pixels.
 */
namespace Tavimo.Engine.Tests;

public class TextLayoutTests
{
    private const string Sentence = "يرجى التحقق من اتصالك بالإنترنت والمحاولة مرة أخرى.";

    /// <summary>
    /// The second string lists the source characters as they stand from left to right, so an Arabic
    /// word appears reversed while numbers and Latin words do not. Brackets appear as they are in
    /// the source, not as they are drawn. `Distinct` lets a character count once when several
    /// glyphs come from it, and vowel marks are left out of the expected order.
    /// </summary>
    [Theory]
    [InlineData("سبت", "تبس")]
    [InlineData("سبت 503 جد", "دج 503 تبس")]
    [InlineData("سبت Big 12 Cats!", "!Big 12 Cats تبس")]
    [InlineData("جد 12.5 و 50%", "50% و 12.5 دج")]
    [InlineData("جد ab (cd) و", "و ab (cd) دج")]
    [InlineData("Error in سبت جد: 4", "Error in 4 :دج تبس")]
    [InlineData("جد (ab) و [12]", "]12[ و )ab( دج")]
    [InlineData("12 جد، ٣٫٥ و", "و ٣٫٥ ،دج 12")]
    [InlineData("جد a@b.com.", ".a@b.com دج")]
    [InlineData("جدّ 4 سَبت", "تبس 4 دج")]
    [InlineData("9 − 3 = ?", "9 − 3 = ?")]
    public void Mixed_text_is_ordered_for_reading(string text, string fromTheLeft) =>
        Assert.Equal(fromTheLeft, string.Concat(GlyphsOf(text).Select(glyph => glyph.SourceIndex).Distinct().Select(i => text[i])));

    [Fact]
    public void Letters_join_and_marks_take_no_room()
    {
        // Three in a row give the initial, medial and final forms, and the single letter gives the
        // isolated one: four glyphs for one character.
        Assert.Equal(4, GlyphsOf("ههه").Concat(GlyphsOf("ه")).DistinctBy(glyph => glyph.Id).Count());
        Assert.Equal(Lay("أحسنت").Size.X, Lay("أَحْسَنْتَ").Size.X, 0.5);
    }

    [Theory]
    [InlineData("خطأ (503)", true)]
    [InlineData("خطأ )503(", false)]
    public void Brackets_face_what_they_hold(string text, bool mirror)
    {
        // The line reads from the right, so the bracketed number is at its left end, in the first
        // five glyphs. Either spelling must look like a plain "(503)": the first by mirroring, the
        // second because its brackets are already swapped.
        var shown = GlyphsOf(text, new TextStyle { MirrorBrackets = mirror }).Take(5);

        Assert.Equal(GlyphsOf("(503)").Select(glyph => glyph.Id), shown.Select(glyph => glyph.Id));
    }

    [Fact]
    public void Every_sign_that_the_app_shows_finds_a_font()
    {
        Assert.Null(Fonts.Problem);
        const string Signs = "ع×−+=?%()a@٣؟";
        // Glyph 0 is what a font gives for a character that it lacks.
        Assert.Equal(Signs.Length, GlyphsOf(Signs).Count(glyph => glyph.Id != 0));
    }

    [Fact]
    public void A_long_text_wraps_then_shrinks_and_only_then_overflows()
    {
        var style = new TextStyle { Wrap = true, MinScale = 0.5f };

        var wrapped = Lay(Sentence, style, new Vector2(600, 400));
        Assert.Equal((48, false), (wrapped.FontSize, wrapped.Overflows));
        // Line widths are in units of the font size, so they are multiplied by 48 to compare with
        // the box of 600. The extra 1 allows for rounding.
        Assert.All(wrapped.Lines, line => Assert.InRange(line.Width * 48, 1, 601));

        var shrunk = Lay(Sentence, style, new Vector2(600, 110));
        // With a `MinScale` of 0.5 the size may fall from 48 to 24 at the least. Anything under 48
        // shows that wrapping alone was not enough.
        Assert.InRange(shrunk.FontSize, 24, 47);
        Assert.False(shrunk.Overflows);

        Assert.True(Lay(Sentence, style, new Vector2(200, 60)).Overflows);
    }

    [Fact]
    public void The_spaces_at_which_a_line_breaks_take_no_room()
    {
        var word = Lay("مرحبا");
        // The box is 1.2 words wide, so the second word has to go to a new line. Had either line
        // kept the five spaces, it would be wider than the word alone.
        var layout = Lay("مرحبا     مرحبا", new TextStyle { Wrap = true, Align = TextAlign.Right }, word.Size * new Vector2(1.2f, 9));

        Assert.Equal([word.Lines[0].Width, word.Lines[0].Width], layout.Lines.Select(line => line.Width));
    }

    [Fact]
    public void A_word_wider_than_the_box_is_broken_and_truncated()
    {
        var layout = Lay(new string('m', 500), new TextStyle { Wrap = true, Truncate = true }, new Vector2(300, 220));

        // There is no space to break at, so the word is cut between letters, and what does not fit
        // after three lines is dropped. That is why nothing overflows.
        Assert.Equal((3, false), (layout.Lines.Count, layout.Overflows));
    }

    [Theory]
    [InlineData("5")]
    [InlineData("10")]
    public void A_number_is_centred_by_its_ink(string number)
    {
        var style = new TextStyle { IndicDigits = true };
        using var ink = Lay(number, style).Trace();

        // The bounds are those of the traced outline, not of the advance widths, whose side space
        // could leave a digit off centre.
        Assert.Equal(0, new Vector2(ink.TightBounds.MidX, ink.TightBounds.MidY).Length(), 0.01);
        // Makes sure that `IndicDigits` took effect, or the centring would have been measured on
        // the ordinary digits.
        Assert.NotEqual(GlyphsOf(number)[0].Id, GlyphsOf(number, style)[0].Id);
    }

    private static TextLayout Lay(string text, TextStyle? style = null, Vector2? box = null) => new(text, style ?? new TextStyle(), box);

    /// <summary>
    /// `Single` throws if the text takes more than one line, so this is for text that is not
    /// wrapped.
    /// </summary>
    private static List<Glyph> GlyphsOf(string text, TextStyle? style = null) => Lay(text, style).Lines.Single().Glyphs;
}
