/*
 * Feeds results into App.Skills and reads them back from the progress popup. The tests cover the
 * label and marks of each trend, the clearing of the history behind the child lock, and whether
 * the listed skills match those the games train. Play supplies the history and must run before the
 * popup is opened, as the rows are read without any refresh.
 */
using System.Runtime.CompilerServices;
using Tavimo.Games;
using Tavimo.Player;

namespace Tavimo.Shell.Tests;

public class SkillReportTests : ShellTest
{
    [Fact]
    public void It_shows_each_trend_and_names_the_first_improving_skill()
    {
        Play(SkillTag.Colors | SkillTag.Shapes, 0.2f, 0.9f);
        Play(SkillTag.Numbers, 1, 1, 1, 1);

        var popup = Open<SkillReportPopup>(ShellUI.ShowProgress);
        var rows = popup.container.GetAllInChildren<SkillReportEntry>();

        Assert.Equal(("الأشكال", popup.subtitleString), (popup.bestLatelyVal!.Text, popup.subtitleText!.Text));
        // Four perfect scores give mastered, 0.2 followed by 0.9 gives improving, and a skill
        // without results is insufficient.
        Assert.Equal(
            [(popup.masteredLabel, false, false), (popup.improvingLabel, true, false), (popup.insufficientLabel, false, true)],
            new[] { rows[0], rows[1], rows[3] }
                .Select(row => (row.rowValue!.Text, row.accuracyObject!.IsActive, row.insufficientObject!.IsActive)));

        // Staleness outranks the steady trend: the row shows the 9 days and hides its accuracy.
        var stale = new SkillTrendResult(SkillTrend.Steady, LowConfidence: true, IsStale: true, DaysSinceLastPlay: 9);
        rows[0].Setup("", "", Color.White, stale);
        Assert.Equal((true, "9", false), (rows[0].staleObject!.IsActive, rows[0].daysCountText!.Text, rows[0].accuracyObject!.IsActive));

        Click(popup.closeButton);
        Assert.Empty(popup.container.Children);
    }

    [Fact]
    public void The_history_is_cleared_only_past_the_child_lock()
    {
        Play(SkillTag.Logic, 0.2f, 0.9f);
        var popup = Open<SkillReportPopup>(ShellUI.ShowProgress);
        var title = popup.Owner.GetAllInChildren<Label>().Single(label => label.Text == "تقرير المهارات").Owner;
        Assert.Equal(1, Seen(title));

        // The report's title, which stands where the lock's badge does, steps back beneath it.
        Click(popup.clearHistoryButton);
        Assert.Equal(0, Seen(title));
        // Cancelling the lock must leave the history alone, so the best-lately row stays.
        Click(Top<ChildLockPopup>().cancelBtn);
        Assert.True(popup.bestLatelyRow!.IsActive);
        Assert.Equal(1, Seen(title));

        Click(popup.clearHistoryButton);
        // The answer is worked out from the question on screen, so the test does not depend on
        // which one is asked.
        Run.Type(ChildLockTests.Solve(Top<ChildLockPopup>().questionText.Text));
        Click(Top<ChildLockPopup>().okBtn);

        Assert.Empty(App.Skills.Records);
        Assert.Equal((popup.emptyString, false), (popup.subtitleText!.Text, popup.bestLatelyRow.IsActive));
        // Clearing removes results, not rows: one row per skill label remains.
        Assert.Equal(popup.skillLabels.Length, popup.container.Children.Count);
    }

    [Fact]
    public void It_lists_the_skills_that_the_games_train()
    {
        var trained = typeof(AllGames).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GameDirectorBase)) && !type.IsAbstract)
            .Select(type => ((GameDirectorBase)RuntimeHelpers.GetUninitializedObject(type)).SkillTags);
        var listed = Open<SkillReportPopup>(ShellUI.ShowProgress).skillLabels.Select(row => row.skill);

        // Both sides are joined into one set of flags, so order and repeats don't matter, but a
        // skill missing from either side fails.
        Assert.Equal(trained.Aggregate((all, next) => all | next), listed.Aggregate((all, next) => all | next));
    }

    private static void Play(SkillTag skills, params float[] scores)
    {
        // Each score becomes one completed result for all the given skills, recorded in order, so
        // the last score is the latest.
        foreach (float score in scores)
            App.Skills.RecordResult(skills, score, completed: true, durationSeconds: 1, SchoolGame);
    }
}
