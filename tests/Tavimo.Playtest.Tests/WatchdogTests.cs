/*
 * Checks the two alarms of Watchdog: a callback for a frame that hangs, and an exception for play
 * that makes no progress. The first test blocks a frame with a Hang component, which the callback
 * itself releases; the second steps the run's clock past the progress limit in four situations.
 */
namespace Tavimo.Playtest.Tests;

public sealed class WatchdogTests
{
    private const string Game = "shape_lookup";

    [Fact]
    public void A_frame_that_does_not_return_is_told_of_while_it_hangs()
    {
        using var run = new AppRun();
        using var told = new ManualResetEventSlim();
        TimeSpan? taken = null;
        using var watchdog = new Watchdog(run, TimeSpan.FromMilliseconds(50), progressLimit: 1000, onHungFrame: hung =>
        {
            taken = hung;
            told.Set();
        });
        run.Load(new SceneObject("Stuck") { new Hang(told) });

        // Blocks inside Hang.Update until the callback sets the event, so the callback has to come
        // from another thread. Had it never come, taken would still be null and the comparison
        // below false.
        run.Step();

        Assert.True(taken >= TimeSpan.FromMilliseconds(50));
    }

    [Theory]
    [InlineData("playing", true)]
    [InlineData("paused", false)]
    [InlineData("past its stars", false)]
    [InlineData("in the shell", false)]
    public void Only_unpaused_play_in_which_no_game_moves_on_for_too_long_is_a_fault(string where, bool isFault)
    {
        using var run = new AppRun();
        run.ChooseCharacter();
        run.Install(Game);
        if (where != "in the shell")
            run.Launch(Game);
        using var watchdog = new Watchdog(run, TimeSpan.FromMinutes(1), progressLimit: 20, onHungFrame: _ => { });
        if (where == "past its stars")
            new Child(run).PlayToStars();
        else if (where == "paused")
            run.App.Session.RequestPause();

        if (isFault)
        {
            // One second more than the limit of 20 is enough for the fault; the other cases get 60
            // s, three times the limit, and must stay quiet.
            var fault = Assert.Throws<PlaytestException>(() => run.StepSeconds(21));
            Assert.Equal("No game has finished a step or reached its stars in 20 s of play.", fault.Message);
        }
        else
        {
            run.StepSeconds(60);
        }
    }

    /// <summary>Holds its frame until the watchdog has told of it, or for a minute, which is the fault that the test finds.</summary>
    private sealed class Hang(ManualResetEventSlim told) : Component
    {
        protected override void Update() => told.Wait(TimeSpan.FromMinutes(1));
    }
}
