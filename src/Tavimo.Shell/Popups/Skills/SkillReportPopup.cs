/*
 * Lists each skill's recent trend, names one that is improving, and lets a parent clear the
 * history. PrepareForShow sets the button listeners, asks once for news of unreadable results and
 * calls Fill, which rebuilds the rows from App.Skills. Clearing goes through the child lock to
 * ClearHistoryIf, which fills the report again. The rows last until the next Fill or the end of
 * the outro.
 */
namespace Tavimo.Shell;

/// <summary>A skill that the report lists, with the name and the picture that it is shown by.</summary>
public sealed record SkillLabel(SkillTag skill, string label, Sprite? icon = null);

/// <summary>Shows a parent how each skill has fared lately, and clears the history behind the child lock.</summary>
public sealed partial class SkillReportPopup : PopupOverlay
{
    /// <summary>
    /// The span passed to GetSkillTrend; subtitleString and bestLatelyLabelString name it in words
    /// and must change along with it.
    /// </summary>
    private const int Days = 3;

    public Label? subtitleText;
    public string subtitleString = "Last 3 days";
    public string emptyString = "Play more games to see skills stats here";
    public string unreadString = "Some saved results could not be read, and were kept aside";
    public Color unreadColor = new(1, 0, 0);
    public SceneObject? bestLatelyRow;
    public Label? bestLatelyLabelText;
    public string bestLatelyLabelString = "Best lately";
    public Label? bestLatelyVal;
    public required SkillLabel[] skillLabels;
    public required SceneObject container;
    public required Template<SkillReportEntry> rowPrefab;

    public Color improvingColor = new(0, 1, 0);
    public Color steadyColor = new(1, 235 / 255f, 4 / 255f);
    public Color needsPracticeColor = new(1, 0, 0);
    public Color masteredColor = new(0, 1, 1);
    public Color insufficientColor = new(0.5f, 0.5f, 0.5f);
    public string improvingLabel = "Improving";
    public string steadyLabel = "Steady";
    public string needsPracticeLabel = "Needs Practice";
    public string masteredLabel = "Mastered";
    public string insufficientLabel = "---";

    public Button? closeButton, clearHistoryButton;

    /// <summary>
    /// The rows made by the last Fill, kept so that DestroyRows removes just these and nothing else
    /// in the container.
    /// </summary>
    private readonly List<SkillReportEntry> _spawnedRows = [];

    // The parent is told once that a part of the history could not be read, in the subtitle's place.
    private bool _tellsOfUnread;
    /// <summary>
    /// The subtitle's normal colour, remembered at the first Fill before unreadColor can overwrite
    /// it, so that later fills can restore it.
    /// </summary>
    private Color? _subtitleColor;

    public override void PrepareForShow()
    {
        base.PrepareForShow();
        closeButton?.SetListener(Hide);
        clearHistoryButton?.SetListener(() => ShellUI.ShowChildLock(ChildLockDifficulty.Medium, ClearHistoryIf, destroys: true));
        // Must come before Fill, which chooses the subtitle by this flag.
        _tellsOfUnread = App.Skills.TakeNewsOfUnread();
        Fill();
    }

    /// <summary>
    /// The rows are kept until the outro is over, so that the report does not empty while it is
    /// still on screen.
    /// </summary>
    protected override void OnOutroComplete()
    {
        base.OnOutroComplete();
        DestroyRows();
    }

    /// <summary>
    /// Runs with the child lock's answer; a refusal leaves both the history and the report as they
    /// are.
    /// </summary>
    private void ClearHistoryIf(bool admitted)
    {
        if (!admitted)
            return;

        App.Skills.ClearHistory();
        // The notice gives way to the usual subtitle once the history is cleared.
        _tellsOfUnread = false;
        Fill();
    }

    private void Fill()
    {
        DestroyRows();
        bestLatelyLabelText?.Text = bestLatelyLabelString;

        bool hasData = false;
        SkillLabel? best = null;
        foreach (var skill in skillLabels)
        {
            var result = App.Skills.GetSkillTrend(skill.skill, Days);
            var (trendLabel, trendColor) = LookOf(result.Trend);
            var row = rowPrefab.Instantiate(container);
            row.Setup(skill.label, trendLabel, trendColor, result);
            row.skillIcon?.Sprite = skill.icon;
            _spawnedRows.Add(row);

            hasData |= result.Trend != SkillTrend.InsufficientData;
            // Keeps the first improving skill in list order and does not compare how much each
            // improved. If Colors and Logic are both improving, Colors is shown, as it is listed
            // earlier.
            best ??= result.Trend == SkillTrend.Improving ? skill : null;
        }

        if (subtitleText is not null)
        {
            _subtitleColor ??= subtitleText.Color;
            // The notice of unread results comes first, even when there is data; otherwise one
            // skill with a known trend is enough for the normal subtitle.
            subtitleText.Text = _tellsOfUnread ? unreadString : hasData ? subtitleString : emptyString;
            subtitleText.Color = _tellsOfUnread ? unreadColor : _subtitleColor.Value;
        }

        // With no improving skill the whole plate is hidden, so its old name may stay in place.
        bestLatelyRow?.IsActive = best is not null;
        if (best is not null)
            bestLatelyVal?.Text = best.label;
    }

    /// <summary>
    /// InsufficientData and any value not named here get the look of a skill without a trend.
    /// </summary>
    private (string Label, Color Color) LookOf(SkillTrend trend) => trend switch
    {
        SkillTrend.Improving => (improvingLabel, improvingColor),
        SkillTrend.Steady => (steadyLabel, steadyColor),
        SkillTrend.NeedsPractice => (needsPracticeLabel, needsPracticeColor),
        SkillTrend.Mastered => (masteredLabel, masteredColor),
        _ => (insufficientLabel, insufficientColor),
    };

    private void DestroyRows()
    {
        foreach (var row in _spawnedRows)
        {
            // Switched off first, or it would hold its place in the grid for the rest of the frame.
            row.Owner.IsActive = false;
            row.Owner.Destroy();
        }

        _spawnedRows.Clear();
    }
}
