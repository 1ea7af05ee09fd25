/*
 * Checks when routines resume, what ends them and how the clocks advance under them. A component
 * on a loaded object owns the routines, and frames of a sixtieth of a second are stepped by hand.
 * Since a new run starts at frame 0, `Clock.Frame` tells how long a wait took.
 */
namespace Tavimo.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessRun _run = new();
    private readonly Component _owner = new Clipper();

    public RoutineTests() => _run.Load(new SceneObject("Owner") { _owner });

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Half a second takes 30 frames at full speed and 60 at half speed. An unscaled wait takes 30
    /// even when the scale is 0, and a wait of zero or less still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 1f, 30)]
    [InlineData(0.5f, false, 0.5f, 60)]
    [InlineData(0.5f, true, 0f, 30)]
    [InlineData(0f, false, 0f, 1)]
    [InlineData(-1f, false, 1f, 1)]
    public void A_timed_wait_follows_its_clock(float seconds, bool unscaled, float scale, int frames)
    {
        Clock.Scale = scale;
        var routine = _owner.After(seconds, () => { }, unscaled);

        _run.StepUntil(() => routine.IsDone);

        Assert.Equal(frames, Clock.Frame);
    }

    [Fact]
    public void Nested_steps_and_things_already_done_cost_no_frame()
    {
        List<long> frames = [];
        _owner.StartRoutine(Outer());
        _run.Step(3);

        // The inner routine runs at once, in frame 0, and again in frame 1. The outer one goes on
        // in that same frame, passes the callback that is already done, and reaches the end of
        // frame 1, so the last three entries are equal.
        Assert.Equal([0, 1, 1, 1], frames);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            frames.Add(Clock.Frame);
            yield return Wait.ForCallback(done => done());
            yield return Wait.EndOfFrame;
            frames.Add(Clock.Frame);
        }

        IEnumerator<Wait> Inner()
        {
            frames.Add(Clock.Frame);
            yield return Wait.NextFrame;
            frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void A_routine_outlives_disabling_but_dies_with_deactivation_and_cleans_up()
    {
        int turns = 0;
        bool cleanedUp = false;
        _owner.StartRoutine(Endless());
        _owner.Enabled = false;
        // The first turn ran when the routine was started. This step brings the second, although
        // the component is disabled.
        _run.Step();

        _owner.Owner.IsActive = false;
        // Activating the object again does not revive the routine: three more steps leave `turns`
        // at 2.
        _owner.Owner.IsActive = true;
        _run.Step(3);

        Assert.Equal((2, true, 0), (turns, cleanedUp, Routine.LiveCount));

        IEnumerator<Wait> Endless()
        {
            try
            {
                for (turns = 1; ; turns++)
                    yield return Wait.NextFrame;
            }
            finally
            {
                // Runs although the loop has no end, because stopping the routine disposes its
                // enumerator.
                cleanedUp = true;
            }
        }
    }

    [Fact]
    public void Neither_a_long_frame_nor_a_stay_in_the_background_makes_game_time_leap()
    {
        _run.Step(frameSeconds: 5);
        _run.Send(new HostEvent(HostEventKind.Minimized));
        _run.Step(10, frameSeconds: 60);
        _run.Send(new HostEvent(HostEventKind.Restored));

        // The long frame adds its full 5 seconds to real time but no more than `LongestStep` to
        // game time. The 600 seconds spent minimized add to neither.
        Assert.Equal((Clock.LongestStep, 5.0), (Clock.Time, Clock.RealTime));
    }
}
