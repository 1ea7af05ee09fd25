/*
 * Follows a child through whole sessions of play: a first start, a pause, a retry, an exit and a
 * suggested next game. StartGame brings the app into a game, Child makes the moves, and the tests
 * then compare the session's counts and the skills history with the moves made. Moves and answers
 * have to alternate as on a real screen, since a popup must be answered before play goes on.
 */
namespace Tavimo.Playtest.Tests;

public sealed class PlayingTests : Journey
{
    [Fact]
    public void A_first_start_leads_to_three_stars_and_a_row_in_the_skills_report()
    {
        StartGame();
        Child.PlayToStars();
        var stars = Run.Popup<GameOverPopup>();
        Assert.All([stars.star1, stars.star2, stars.star3], star => Assert.True(star!.IsActiveInScene));

        // A trend takes two results.
        Run.Answer<GameOverPopup>(popup => popup.againButton);
        Run.Screen<GameplayScreen>();
        Child.PlayToStars();
        Run.LeaveStars();
        // GoHome starts from the page of tiles, so the stars have to be left first.
        Run.Click(GoHome().progressBtn);

        var report = Run.Popup<SkillReportPopup>();
        var trained = report.skillLabels.Where(each => App.Skills.Records[0].Skills.HasFlag(each.skill)).Select(each => each.label);
        var mastered = report.Owner.GetAllInChildren<SkillReportEntry>().Where(row => row.rowValue!.Text == report.masteredLabel);
        Assert.NotEmpty(trained);
        // The expected labels come from the skills flagged on the first record, so the test holds
        // for whichever skills the game trains. The order of the rows is checked too.
        Assert.Equal(trained, mastered.Select(row => row.rowTitleText!.Text));
        Assert.Empty(Run.Complaints);
    }

    [Fact]
    public void A_paused_game_stands_still_and_goes_on_when_resumed()
    {
        StartGame();
        Child.MakeMove();
        Run.Pause();
        float pausedAt = Clock.Time;
        Run.StepSeconds(5);
        Assert.Equal(pausedAt, Clock.Time);

        Run.Answer<PausePopup>(pause => pause.ResumeButton);

        // The one move made before the pause still counts, so resuming has not started the session
        // afresh.
        Assert.Equal(1, App.Session.Successes);
        Assert.Equal(3, Child.PlayToStars().Stars);
        Assert.Empty(Run.Complaints);
    }

    [Fact]
    public void Retry_and_exit_each_record_the_run_that_they_cut_short_with_its_own_counts()
    {
        StartGame(GameDifficulty.Medium);
        Child.Mistakes = 1;
        Child.MakeMove();
        Child.MakeMove();
        Run.Pause();
        Run.Answer<PausePopup>(pause => pause.RetryButton);
        Run.Screen<GameplayScreen>();
        Assert.Equal((GameDifficulty.Medium, 0, 0), (App.Session.Config.Difficulty, App.Session.Successes, App.Session.Fails));

        Child.MakeMove();
        Run.Pause();
        Run.Answer<PausePopup>(pause => pause.HomeButton);

        Assert.Equal(GameCategory.School, Run.Screen<GameSelectScreen>().category);
        // The first run had one mistake in two moves, which gives 0.5. The second had a single
        // right move, which gives 1, so nothing was carried over by the retry.
        Assert.Equal([(0.5f, false), (1f, false)], App.Skills.Records.Select(record => (record.PerformanceScore, record.Completed)));
        Assert.Equal(1, Clock.Scale);
        Assert.Null(Child.Game);
        Assert.Empty(Run.Complaints);
    }

    [Fact]
    public void The_stars_suggest_another_installed_game_and_start_it()
    {
        string other = Catalog.Games.First(game => game.id != Game).id;
        Run.ChooseCharacter();
        Run.Install(other);
        Run.Install(Game);
        Run.Launch(Game);
        Child.PlayToStars();

        // Assert.Single also returns its match, so this both checks that exactly one slot is
        // offered and picks its button.
        Run.Answer<GameOverPopup>(stars => Assert.Single(stars.nextGameSlots, slot => slot.button!.IsRunning).button);
        Run.Pause();
        Run.Answer<PausePopup>(pause => pause.ResumeButton);

        Assert.Equal(other, Child.PlayToStars().GameId);
        Assert.Equal([Game, other], App.Skills.Records.Select(record => record.GameId));
        Assert.Empty(Run.Complaints);
    }
}
