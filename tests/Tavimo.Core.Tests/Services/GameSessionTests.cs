/*
 * Checks the single application root and the life of a game session: begin, pause, resume, end and
 * restart. Session calls act on the global clock scale, so the tests read Clock.Scale along with
 * the session's events and snapshot.
 */
namespace Tavimo.Core.Tests;

public sealed class GameSessionTests : RootTest
{
    private static GameSessionService Session => Root.Session;

    [Fact]
    public void A_second_root_removes_itself()
    {
        var first = Root;

        Stage.Load("Boot again", [new SceneObject("Root") { new AppRoot() }]);
        Run.Step();

        Assert.Equal([first], Stage.FindAll<AppRoot>());
    }

    /// <summary>
    /// A scale of 0.5 comes back as it was. A scale of 0 comes back as 1, since giving it back
    /// would leave the game frozen after the resume.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 1f)]
    public void A_pause_freezes_time_and_the_session_clock_once_and_resuming_gives_the_scale_back(float before, float after)
    {
        int pauses = 0;
        Session.PauseRequested += () => pauses++;
        Session.Begin(default);
        Clock.Scale = before;

        Run.StepSeconds(10);
        Session.RequestPause();
        Run.StepSeconds(5);
        // A second request while paused must neither raise the event again nor store the frozen
        // scale over the one to give back.
        Session.RequestPause();
        Assert.Equal((0f, 1), (Clock.Scale, pauses));
        Session.RequestResume();
        Run.StepSeconds(10);

        Assert.Equal(after, Clock.Scale);
        // Ten seconds before the pause and ten after it; the five between are not counted.
        Assert.Equal(20, Session.GetSnapshot().ElapsedUnscaledSeconds, 0.01f);
    }

    [Fact]
    public void A_session_ends_once_and_stays_frozen_until_it_is_restarted()
    {
        List<int> stars = [];
        Session.GameOver += data => stars.Add(data.Stars);
        Session.Begin(new SessionConfig("kite", "Kite", GameDifficulty.Hard, "ar"));
        Session.MarkFail();

        Session.End(new GameOverData { Stars = 2 });
        Session.End(new GameOverData { Stars = 3 });
        // Resuming does not thaw an ended session, and the second End above raised no event.
        Session.RequestResume();
        Assert.Equal([2], stars);
        Assert.Equal(0, Clock.Scale);

        Session.Restart();
        // A restart keeps the game's name and difficulty but clears the counts, including the
        // failure marked above, and sets the clock running.
        Assert.Equal((new SessionSnapshot("Kite", GameDifficulty.Hard, 0, 0, 0, 0), 1f), (Session.GetSnapshot(), Clock.Scale));
    }
}
