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
}
