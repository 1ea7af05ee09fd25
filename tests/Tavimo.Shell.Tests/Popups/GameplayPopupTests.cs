/*
 * Drives the popups that interrupt or end a running game. The constructor leaves each test with
 * SchoolGame launched on Hard and one success marked, so a later count of 1 means the same run
 * went on and 0 means a new one began. The tests press a popup's buttons and then, where play goes
 * on or the game is left, check clock, overlay and session together through AssertPlaying or
 * AssertNothingInTheWay.
 */
namespace Tavimo.Shell.Tests;

public class GameplayPopupTests : ShellTest
{
    public GameplayPopupTests()
    {
        // ParkGame is installed as well because the next-game test needs a second installed game
        // to be offered.
        Install(SchoolGame, ParkGame);
        ShellUI.CoverTransition(() => App.Content.Launch(SchoolGame, GameDifficulty.Hard));
        Settle();
        App.Session.MarkSuccess();
    }

    private static Button PauseButton => GameplayScreen.Current!.PauseButton;

    private static bool IsCheering => Stage.FindAll<CheerOverlay>() is not [];

    private static bool IsPraising => Speakers.Playing.Any(clip => clip.Name.Contains("welldone"));

    /// <summary>
    /// Looked up by the current game's id at each use, so a reference taken before a retry can be
    /// compared with the scene found after it.
    /// </summary>
    private static Scene? GameScene => Stage.FindScene($"games/{App.Content.CurrentGameId}/scene");

    [Fact]
    public void Pausing_freezes_the_game_until_it_is_resumed_or_retried()
    {
        var scene = GameScene;
        Click(PauseButton);
        Assert.Equal(0, Clock.Scale);
        Click(Top<PausePopup>().ResumeButton);
        AssertPlaying(SchoolGame, successes: 1);
        Assert.Same(scene, GameScene);

        Click(PauseButton);
        Click(Top<PausePopup>().RetryButton);
        AssertPlaying(SchoolGame, successes: 0);
        Assert.NotSame(scene, GameScene);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1)]
    [InlineData(2.5)]
    public void A_pause_ends_a_cheer_and_its_voice_and_none_begins_until_play_goes_on(double secondsIntoCheer)
    {
        Cheer();
        Run.StepSeconds(secondsIntoCheer);
        App.Session.RequestPause();
        // The voice must be silent as soon as the pause is requested, with no step in between; the
        // overlay is allowed 0.4 seconds more to go.
        Assert.False(IsPraising);
        Run.StepSeconds(0.4);
        Assert.False(IsCheering);

        // A cheer asked for during the pause must be dropped, while the same call after resuming
        // must work.
        Cheer();
        Assert.False(IsCheering);

        Click(Top<PausePopup>().ResumeButton);
        Cheer();
        Settle();
        Assert.True(IsCheering);
    }

    [Fact]
    public void What_a_game_begins_in_its_last_frames_does_not_outlive_a_retry()
    {
        Tap(Open<PausePopup>(App.Session.RequestPause).RetryButton);
        // The cheer is placed in the gap where the clock runs again but the transition has not yet
        // been waited out.
        Run.StepUntil(() => Clock.Scale > 0);
        Cheer();
        Run.StepUntil(() => !App.Overlay.IsTransitionShowing);

        Assert.Equal((false, false), (IsCheering, IsPraising));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_unloads_the_game_and_returns_to_its_place(bool fromPause)
    {
        // Held before leaving, so that IsLoaded can still be asked of this very scene afterwards.
        var scene = GameScene!;
        Click(fromPause ? Open<PausePopup>(App.Session.RequestPause).HomeButton : Finish(stars: 3).homeButton);

        Assert.Equal((ScreenId.SchoolGameSelect, false, false), (App.Screens.CurrentId, scene.IsLoaded, App.Session.IsActive));
        AssertNothingInTheWay();
    }

    [Fact]
    public void The_end_of_a_game_applauds_shows_its_stars_and_can_be_played_again()
    {
        // The order goes up and down on purpose: 0 after 3 expects all three stars off, which
        // fails if the earlier popup's stars stay lit.
        foreach (int stars in (int[])[3, 0, 2, 1])
        {
            var popup = Finish(stars);
            Assert.Equal([stars > 0, stars > 1, stars > 2], [popup.star1!.IsActive, popup.star2!.IsActive, popup.star3!.IsActive]);
            Assert.False(PauseButton.Owner.IsActive);

            Click(popup.againButton);
            AssertPlaying(SchoolGame, successes: 0);
        }

        Assert.Equal(4, Heard.Count(name => name == AudioKeys.Sfx.SFX_GAME_APPLAUSE));
    }

    [Theory]
    [InlineData(KidGender.Boy)]
    [InlineData(KidGender.Girl)]
    public void The_next_game_is_another_installed_one_at_a_difficulty_that_it_has(KidGender child)
    {
        var pictured = Games.items[1].UiExtras;
        pictured.girlIcon = Builtin.Sprite("games/good_behaviors/builtin/icon_girl");
        App.Settings.Gender = child;

        var slot = Assert.Single(Finish(stars: 3).nextGameSlots, slot => slot.button!.Owner.IsActive);
        Assert.Same(child == KidGender.Girl ? pictured.girlIcon : pictured.icon, slot.icon!.Sprite);

        Click(slot.button);
        AssertPlaying(ParkGame, successes: 0);
        // SchoolGame ran on Hard, yet ParkGame must start on Medium, so the difficulty is not
        // simply carried over.
        Assert.Equal(GameDifficulty.Medium, App.Session.Config.Difficulty);
    }

    private static void Cheer() => ShellUI.ShowCheerEffect(sound: true, vfx: true);

    private static void AssertPlaying(string gameId, int successes)
    {
        Assert.Equal((gameId, successes, true), (App.Session.Config.GameId, App.Session.Successes, PauseButton.Owner.IsActive));
        AssertNothingInTheWay();
    }

    private static void AssertNothingInTheWay() =>
        Assert.Equal((1, 0, false), (Clock.Scale, App.Overlay.OpenPopups.Count, App.Overlay.IsTransitionShowing));

    private GameOverPopup Finish(int stars) => Open<GameOverPopup>(
        () => App.Session.End(new GameOverData { GameId = SchoolGame, Difficulty = GameDifficulty.Hard, Stars = stars }));
}
