namespace Tavimo.Shell;

/// <summary>A skill that the report lists, with the name and the picture that it is shown by.</summary>
public sealed record SkillLabel(SkillTag skill, string label, Sprite? icon = null);

/// <summary>Shows a parent how each skill has fared lately, and clears the history behind the child lock.</summary>
public sealed partial class SkillReportPopup : PopupOverlay
{
    private const int Days = 3;

    public Label? subtitleText;
    public string subtitleString = "Last 3 days";
    public string emptyString = "Play more games to see skills stats here";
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

    private readonly List<SkillReportEntry> _spawnedRows = [];

    public override void PrepareForShow()
    {
        base.PrepareForShow();
        closeButton?.SetListener(Hide);
        clearHistoryButton?.SetListener(() => ShellUI.ShowChildLock(ChildLockDifficulty.Medium, ClearHistoryIf, destroys: true));
        Fill();
    }

    protected override void OnOutroComplete()
    {
        base.OnOutroComplete();
        DestroyRows();
    }

    private void ClearHistoryIf(bool admitted)
    {
        if (!admitted)
            return;

        App.Skills.ClearHistory();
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
            best ??= result.Trend == SkillTrend.Improving ? skill : null;
        }

        subtitleText?.Text = hasData ? subtitleString : emptyString;
        bestLatelyRow?.IsActive = best is not null;
        if (best is not null)
            bestLatelyVal?.Text = best.label;
    }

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
