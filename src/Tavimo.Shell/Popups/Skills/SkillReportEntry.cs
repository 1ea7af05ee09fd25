/*
 * Fills one row with a skill's name, trend and colour, and shows at most one note about how far to
 * rely on the trend. The skill's own picture is not set here but by the caller.
 */
namespace Tavimo.Shell;

/// <summary>One skill of the report: its trend, and a note when that trend should be taken with care.</summary>
public sealed partial class SkillReportEntry : Component
{
    public Label? rowTitleText, rowValue;
    public Image? skillIcon, trendIcon;
    public required Image[] statusCircles;
    public SceneObject? insufficientObject, staleObject;
    public Label? daysCountText;
    public SceneObject? accuracyObject;

    public void Setup(string skillName, string trendLabel, Color trendColor, SkillTrendResult result)
    {
        rowTitleText?.Text = skillName;
        rowValue?.Text = trendLabel;
        rowValue?.Color = trendColor;
        trendIcon?.Sprite = PictureOf(result.Trend);
        foreach (var circle in statusCircles)
            circle.Color = trendColor;

        // Missing data outranks staleness, and staleness outranks low confidence. A trend that is
        // both stale and of low confidence therefore shows only the days since the last play.
        bool hasData = result.Trend != SkillTrend.InsufficientData;
        insufficientObject?.IsActive = !hasData;
        staleObject?.IsActive = hasData && result.IsStale;
        accuracyObject?.IsActive = hasData && result.LowConfidence && !result.IsStale;
        if (hasData && result.IsStale)
            daysCountText?.Text = $"{result.DaysSinceLastPlay}";
    }
}
