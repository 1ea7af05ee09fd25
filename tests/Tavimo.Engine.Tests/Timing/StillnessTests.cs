/*
 * Checks that moving idle motion in fewer, larger steps does not change where it ends up, and that
 * it rests in its starting pose. `Drift` and `Leave` run the same scene at a given
 * `IdleFrameRate`, where 0 is the full rate, and return positions or scales to compare between
 * rates. Each run is made and disposed within the method that uses it.
 */
namespace Tavimo.Engine.Tests;

public sealed class StillnessTests
{
    [Fact]
    public void Idle_motion_that_has_waited_catches_up_to_where_it_would_be_at_full_rate()
    {
        var (atFullRate, _) = Drift(idleFrameRate: 0, frames: 100);
        // At 20 a second the motion moves in one frame out of three. As 100 is not a multiple of
        // three, it can be caught between two moves.
        var (waited, caughtUp) = Drift(idleFrameRate: 20, frames: 100);

        // Without this the test would prove nothing, as there would have been no lag to catch up.
        Assert.NotEqual(atFullRate, waited);
        Assert.Equal(atFullRate, caughtUp);
    }

    [Fact]
    public void A_machine_leaves_its_idle_state_from_where_it_would_have_been_at_full_rate()
    {
        // The scales are compared frame by frame, so the hiding must also begin from the right
        // scale, not just end at 0.
        Assert.Equal(Leave(idleFrameRate: 0), Leave(idleFrameRate: 20));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void Idle_motion_comes_to_rest_in_the_pose_that_it_starts_from_and_takes_up_from_there(int idleFrameRate)
    {
        using var run = new HeadlessRun();
        var machine = new SceneObject("Drifting")
        {
            new StateMachine(State.Loop("Drift", Endless.Decoration(Track.OffsetX().From(10).To(40, at: 2).To(10, at: 4)))),
        };
        var tween = new SceneObject("Bobbing").At(0, 5);
        var sequence = new SceneObject("Hopping").At(0, -5);
        run.Load(machine, tween, sequence);
        run.Runtime.IdleFrameRate = idleFrameRate;
        tween.Transform.MoveLocallyTo(new Vector2(0, 30), 1.3f).Forever(MotionKind.Decoration, LoopMode.Yoyo);
        new Sequence(sequence).Append(sequence.Transform.MoveLocallyTo(new Vector2(3, -5), 0.7f))
            .Append(sequence.Transform.MoveLocallyTo(new Vector2(0, -5), 0.7f)).Forever(MotionKind.Decoration);
        run.Step();
        (Vector2, Vector2, Vector2) Pose() => (machine.Transform.LocalPosition, tween.Transform.LocalPosition, sequence.Transform.LocalPosition);

        run.StepSeconds(1);
        // The touch starts the delay anew. The wait below is then 0.1 seconds short of the rest,
        // and the motion should still be under way.
        run.Tap(Vector2.Zero);
        run.StepSeconds(Stillness.RestsAfter - 0.1);
        var moving = Pose();
        // Takes the time past the start of the rest and past `SettlesFor`, in which the motion
        // returns to its starting pose, with 0.1 seconds to spare.
        run.StepSeconds(Stillness.SettlesFor + 0.2);
        // Read before the next tap, which ends the rest.
        var resting = (Pose(), Stillness.IsResting);
        // Two frames into its loop again.
        run.Tap(Vector2.Zero);
        var woken = Pose();

        var start = (new Vector2(10, 0), new Vector2(0, 5), new Vector2(0, -5));
        Assert.NotEqual(start, moving);
        Assert.Equal((start, true), resting);
        // The motion has to go on from the start, not jump to where it would have been. The
        // distance of 1.5 leaves room for the two frames: the drift covers 30 units in 2 seconds,
        // about 0.5 in two frames at an even pace.
        Assert.All(
            new[] { (woken.Item1, start.Item1), (woken.Item2, start.Item2), (woken.Item3, start.Item3) },
            each => Assert.InRange(Vector2.Distance(each.Item1, each.Item2), 0, 1.5f));
    }

    /// <summary>Where a drifting cloud and a bobbing one stand after some frames, before and after idle motion catches up.</summary>
    private static ((Vector2, Vector2) Waited, (Vector2, Vector2) CaughtUp) Drift(int idleFrameRate, int frames)
    {
        using var run = new HeadlessRun();
        var drifting = new SceneObject("Drifting")
        {
            new StateMachine(State.Loop("Drift", Endless.Decoration(Track.OffsetX().To(40, at: 2, Ease.InOutSine).To(0, at: 4)))).Unscaled(),
        };
        var bobbing = new SceneObject("Bobbing");
        run.Load(drifting, bobbing);
        run.Runtime.IdleFrameRate = idleFrameRate;
        bobbing.Transform.MoveLocallyTo(new Vector2(0, 30), 1.3f).Forever(MotionKind.Decoration, LoopMode.Yoyo).Unscaled();

        run.Step(frames);
        // Vectors are copied here, before `CatchUp` moves the same objects.
        var waited = (drifting.Transform.LocalPosition, bobbing.Transform.LocalPosition);
        Stillness.CatchUp();
        return (waited, (drifting.Transform.LocalPosition, bobbing.Transform.LocalPosition));
    }

    /// <summary>The scales of a piece that breathes while it is shown, frame by frame as it is hidden between two idle steps.</summary>
    private static List<Vector2> Leave(int idleFrameRate)
    {
        using var run = new HeadlessRun();
        var machine = StateMachine.ShowHide(
            show: Track.Scale().From(0).To(1, at: 0.3f),
            hide: Track.Scale().To(0, at: 0.3f),
            idle: Endless.Decoration(Track.Scale().To(1.2f, at: 0.7f).To(1, at: 1.4f)));
        var piece = new SceneObject("Piece") { machine };
        run.Load(piece);
        run.Runtime.IdleFrameRate = idleFrameRate;
        machine.SetTrigger("Show");
        // Showing takes 0.3 seconds, about 18 frames, so the piece is some 43 frames into its idle
        // loop and near its largest scale. As 61 is one more than a multiple of three, the trigger
        // falls between two idle steps at a rate of 20.
        run.Step(61);

        machine.SetTrigger("Hide");
        var scales = new List<Vector2>();
        // Hiding takes about 18 frames, so 20 cover it to the end.
        for (int frame = 0; frame < 20; frame++)
        {
            run.Step();
            scales.Add(piece.Transform.LocalScale);
        }

        return scales;
    }
}
