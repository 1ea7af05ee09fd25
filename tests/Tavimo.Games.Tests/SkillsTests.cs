/*
 * Compares the skills that the game directors declare with those the progress report has labels
 * for.
 */
using Tavimo.Shell;

namespace Tavimo.Games.Tests;

public class SkillsTests
{
    [Fact]
    public void The_report_lists_every_skill_that_a_game_trains()
    {
        using var run = new AppRun();
        run.ChooseCharacter();
        // Directors are found by reflection, so a new game is covered without editing the test;
        // each needs a parameterless constructor.
        var directors = typeof(AllGames).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GameDirectorBase)) && !type.IsAbstract)
            .Select(type => (GameDirectorBase)Activator.CreateInstance(type)!)
            .ToList();

        ShellUI.ShowProgress();
        var listed = run.Popup<SkillReportPopup>().skillLabels.Aggregate(SkillTag.None, (all, label) => all | label.skill);

        Assert.Equal(Catalog.Games.Count(), directors.Count);
        // Masking out the listed flags leaves any skill that the report lacks.
        Assert.All(directors, director => Assert.Equal(SkillTag.None, director.SkillTags & ~listed));
    }
}
