/*
 * Builds one row of the skill report and maps a trend to its picture. Compose lays out the
 * pictures, the texts and three alternative notes, and hands them to a SkillReportEntry, whose
 * Setup later fills them and picks the note to show.
 */
namespace Tavimo.Shell;

public sealed partial class SkillReportEntry
{
    private const float TextWidth = 310;
    /// <summary>
    /// The centre of the text column, which with its width of 310 runs from -180 to 130.
    /// </summary>
    private const float TextMiddle = -25;

    internal static Vector2 Size => new(540, 172);

    internal static SceneObject Compose()
    {
        var stale = new SceneObject("Stale")
        {
            Note("عدد الأيام منذ آخر لعب:", width: 230),
            Kit.Line("", 28, 70, Kit.SoftInk, TextAlign.Right).At(-145, -52).As(out Label days),
        };
        // Read while the row is being composed, so a later change of the setting does not reach
        // this label from here.
        days.IndicDigits = App.Settings.UseIndicNumbers;

        // The three notes share the line at y = -52 and would overlap if shown together; Setup
        // keeps at most one active. The value is 36 narrower than the title and moved 18 to the
        // left, so it spans -180 to 94 and leaves room for the circle at 117.
        var row = Kit.Plate(Size.X, Size.Y, Kit.Cream).Holding(
            Kit.Picture(sprite: null, 116).At(200, 0).As(out Image skillPicture),
            Kit.Picture(sprite: null, 76).At(-218, 0).As(out Image trendPicture),
            Kit.Line("", 38, TextWidth, align: TextAlign.Right).At(TextMiddle, 46).As(out Label title),
            Kit.Picture(Art.Effect("confetti_dot"), 32).At(117, -4).As(out Image circle),
            Kit.Line("", 32, TextWidth - 36, align: TextAlign.Right).At(TextMiddle - 18, -4).As(out Label value),
            Note("يحتاج إلى مزيد من اللعب").As(out var insufficient),
            Note("تقدير أوّلي").As(out var accuracy),
            stale);

        return row.With(new SkillReportEntry
        {
            rowTitleText = title,
            rowValue = value,
            skillIcon = skillPicture,
            trendIcon = trendPicture,
            statusCircles = [circle],
            insufficientObject = insufficient,
            staleObject = stale,
            daysCountText = days,
            accuracyObject = accuracy,
        });
    }

    private static SceneObject Note(string text, float width = TextWidth)
    {
        var note = Kit.Line(text, 28, width, Kit.SoftInk, TextAlign.Right).As(out Label label);
        label.Bold = false;
        // The shift keeps the right edge at 130 for any width. A note 230 wide is centred at -25 +
        // 40 = 15 and spans -100 to 130, which leaves -180 to -110 for the count of days.
        return note.At(TextMiddle + (TextWidth - width) / 2, -52);
    }

    private static Sprite PictureOf(SkillTrend trend) => Builtin.Sprite(trend switch
    {
        SkillTrend.Improving => "trends/improving",
        SkillTrend.Steady => "trends/steady",
        SkillTrend.NeedsPractice => "trends/needs_practice",
        SkillTrend.Mastered => "trends/mastered",
        _ => "trends/insufficient_data",
    });
}
