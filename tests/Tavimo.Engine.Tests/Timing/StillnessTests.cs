namespace Tavimo.Engine.Tests;

public sealed class StillnessTests
{
    [Fact]
    public void Idle_motion_that_has_waited_catches_up_to_where_it_would_be_at_full_rate()
    {
        var (atFullRate, _) = Drift(idleFrameRate: 0, frames: 100);
        var (waited, caughtUp) = Drift(idleFrameRate: 20, frames: 100);

        Assert.NotEqual(atFullRate, waited);
        Assert.Equal(atFullRate, caughtUp);
    }

    [Fact]
    public void A_machine_leaves_its_idle_state_from_where_it_would_have_been_at_full_rate()
    {
        Assert.Equal(Leave(idleFrameRate: 0), Leave(idleFrameRate: 20));
    }

    /// <summary>Where a drifting cloud and a bobbing one stand after some frames, before and after idle motion catches up.</summary>
    private static ((Vector2, Vector2) Waited, (Vector2, Vector2) CaughtUp) Drift(int idleFrameRate, int frames)
    {
        using var run = new HeadlessRun();
        var drifting = new SceneObject("Drifting")
        {
            new StateMachine(State.Loop("Drift", Track.OffsetX().To(40, at: 2, Ease.InOutSine).To(0, at: 4))).Idling(),
        };
        var bobbing = new SceneObject("Bobbing");
        run.Load(drifting, bobbing);
        run.Runtime.IdleFrameRate = idleFrameRate;
        bobbing.Transform.MoveLocallyTo(new Vector2(0, 30), 1.3f).Forever(LoopMode.Yoyo).Unscaled().Idling();

        run.Step(frames);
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
            idle: Track.Scale().To(1.2f, at: 0.7f).To(1, at: 1.4f));
        var piece = new SceneObject("Piece") { machine };
        run.Load(piece);
        run.Runtime.IdleFrameRate = idleFrameRate;
        machine.SetTrigger("Show");
        run.Step(61);

        machine.SetTrigger("Hide");
        var scales = new List<Vector2>();
        for (int frame = 0; frame < 20; frame++)
        {
            run.Step();
            scales.Add(piece.Transform.LocalScale);
        }

        return scales;
    }
}
