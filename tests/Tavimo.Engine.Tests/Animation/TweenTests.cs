/*
 * Moves, scales and turns one ball with tweens and sequences in a headless run, and checks where
 * it stands after a stepped time. The constructor loads the ball, and each test starts its motions
 * from code and then steps the run. SlideTo supplies the usual step, linear and one second long,
 * so positions can be worked out by hand. Tweens advance only while the run is stepped, so values
 * set between steps show what a tween takes over or leaves alone.
 */
namespace Tavimo.Engine.Tests;

/// <summary>Eases, tweens and sequences.</summary>
public sealed class TweenTests : IDisposable
{
    private readonly HeadlessRun _run = new();
    private readonly SceneObject _ball = new("Ball");

    public TweenTests() => _run.Load(_ball);

    private Transform Ball => _ball.Transform;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Outside 0 to 1 an ease holds its end values. In between it may overshoot, as only
            // the change per thousandth is limited.
            Assert.Equal((0, 1), (ease.At(-1), ease.At(2)));
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} jumps at {i}");
        }
    }

    [Fact]
    public void A_tween_sets_off_after_its_delay_from_where_the_target_is_then_and_completes_once()
    {
        int completions = 0;
        var tween = Ball.MoveTo(new Vector2(6, 0), 1).WithEase(Ease.Linear).WithDelay(0.5f).OnComplete(() => completions++);
        _run.StepSeconds(0.25);
        // The tween must start from this 2, not from the 0 at its creation. At 1 s it is halfway,
        // at 2 + 4 / 2 = 4; a start from 0 would give 3.
        Ball.Position = new Vector2(2, 0);

        _run.StepSeconds(0.75);
        Assert.Equal(4, Ball.Position.X, 0.01);

        _run.StepSeconds(0.5);
        Assert.True(tween.IsDone);
        _run.Step(5);
        Assert.Equal((6, 1), (Ball.Position.X, completions));
    }

    [Fact]
    public void A_killed_tween_or_one_whose_target_is_gone_stops_without_completing()
    {
        var killed = Ball.ScaleTo(3, 1).WithEase(Ease.Linear).OnComplete(() => Assert.Fail("Completed"));
        Ball.RotateTo(90, 2).OnComplete(() => Assert.Fail("Completed"));
        _run.StepSeconds(0.5);
        // Killed halfway from 1 to 3, the scale stays at 2. The two-second turn is cut off at 1.5
        // s by the ball's end.
        killed.Kill();
        _run.StepSeconds(1);
        _ball.Destroy();
        _run.StepSeconds(1);

        Assert.Equal(2, Ball.LocalScale.X, 0.01);
        Assert.Equal(0, Tween.LiveCount);
    }

    [Fact]
    public void Only_unscaled_tweens_play_while_time_is_frozen_and_a_turn_takes_the_short_way()
    {
        Clock.Scale = 0;
        Ball.MoveTo(Vector2.One, 1);
        // 350 degrees is the same heading as -10, so half the short way is -5.
        Ball.RotateTo(350, 1).WithEase(Ease.Linear).Unscaled();
        _run.StepSeconds(0.5);

        Assert.Equal(Vector2.Zero, Ball.Position);
        Assert.Equal(-5, Ball.Rotation, 0.01);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.5, 2)]
    [InlineData(LoopMode.Restart, 1.5, 7)]
    [InlineData(LoopMode.Restart, 2.5, 2)]
    [InlineData(LoopMode.Yoyo, 2.5, 7)]
    [InlineData(LoopMode.Yoyo, 3.5, 2)]
    public void A_sequence_loops_as_a_whole(LoopMode mode, double seconds, float x)
    {
        // One round takes 2 s: 0 to 4, then 4 to 10. At 2.5 s Restart is back at 2, while Yoyo has
        // run half a second backwards from 10 and is at 7.
        new Sequence(_ball).Append(SlideTo(4)).Append(SlideTo(10)).Forever(MotionKind.Watched, mode);
        _run.StepSeconds(seconds);

        Assert.Equal(x, Ball.Position.X, 0.01);
    }

    [Fact]
    public void A_step_may_loop_without_end_inside_a_sequence_and_allocates_nothing()
    {
        var sequence = new Sequence(_ball).Append(SlideTo(4)).Append(SlideTo(8).Forever(MotionKind.Watched, LoopMode.Yoyo));
        // The first slide and the start of the loop are played before measuring. At 4.25 s the
        // loop is a quarter into its fourth leg, on the way back from 8, so x is 7.
        _run.StepSeconds(1.25);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _run.StepSeconds(3);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(7, Ball.Position.X, 0.01);
        Assert.False(sequence.IsDone);
    }

    [Fact]
    public void A_sequence_that_one_of_its_steps_kills_goes_no_further_and_does_not_complete()
    {
        var sequence = new Sequence(_ball);
        // The sequence is declared first because a step needs its Kill. The next step has no
        // duration, so even an instant of it would change the scale.
        sequence.Append(SlideTo(4).OnComplete(sequence.Kill)).Append(Ball.ScaleTo(3, 0)).OnComplete(() => Assert.Fail("Completed"));
        _run.StepSeconds(2);

        Assert.Equal(Vector2.One, Ball.LocalScale);
    }

    [Fact]
    public void A_step_that_has_ended_leaves_its_target_to_others()
    {
        new Sequence(_ball).Append(SlideTo(4)).Append(Ball.ScaleTo(3, 1).Forever(MotionKind.Watched));
        _run.StepSeconds(1.5);

        // The slide ended at 1 s, but the sequence goes on scaling. It must not write x = 4 again.
        Ball.Position = Vector2.Zero;
        _run.Step();

        Assert.Equal(Vector2.Zero, Ball.Position);
    }

    [Fact]
    public void Killing_the_tweens_of_an_object_reaches_into_the_sequences_of_others()
    {
        var sequence = new Sequence(new SceneObject("Director")).Append(new Sequence(new SceneObject("Row")).Append(SlideTo(4)));
        _run.StepSeconds(0.5);

        // Only the innermost slide targets the ball. Killing it leaves x at 2 and also ends both
        // sequences around it.
        Tween.KillAll(_ball);
        _run.StepSeconds(0.5);

        Assert.Equal(2, Ball.Position.X, 0.01);
        Assert.True(sequence.IsDone);
    }

    /// <summary>
    /// It starts from where the ball is when its turn comes, so slides in a row join up.
    /// </summary>
    private Tween SlideTo(float x) => Ball.MoveTo(new Vector2(x, 0), 1).WithEase(Ease.Linear);
}
