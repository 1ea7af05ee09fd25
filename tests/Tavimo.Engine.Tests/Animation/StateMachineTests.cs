/*
 * Plays state machines on one egg in a headless run and checks the egg's pose and the current
 * state at chosen moments. Load puts a machine on the egg without stepping; the tests then set
 * triggers or integers and step the run, which is when transitions and clips advance. The clips
 * are linear and last one second, apart from the hatch clip's unnamed ease, so expected values can
 * be worked out from the stepped time. The egg rests at (3, 2) with scale 2, and clips are
 * measured from that pose.
 */
namespace Tavimo.Engine.Tests;

/// <summary>Clips, states and the ready-made machines.</summary>
public sealed class StateMachineTests : IDisposable
{
    /// <summary>
    /// The scale is a factor on the egg's own: halfway through, 0.5 times 2 gives a LocalScale of
    /// 1.
    /// </summary>
    private static readonly Clip Grow = Track.Scale().From(0).To(1, at: 1, Ease.Linear);
    private static readonly Clip FadeOut = Track.Opacity().To(0, at: 1, Ease.Linear);
    private static readonly Clip Bob = Track.OffsetY().To(1, at: 0.5f, Ease.Linear).To(0, at: 1, Ease.Linear);

    private readonly HeadlessRun _run = new();
    private readonly SceneObject _egg = new SceneObject("Egg").At(3, 2).Scaled(2);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void It_starts_hidden_and_comes_and_goes_around_its_pose_at_rest()
    {
        var machine = Load(StateMachine.ShowHide(Grow, FadeOut, Endless.Decoration(Bob)));
        Assert.Equal(0, _egg.Opacity);

        machine.SetTrigger("Show");
        _run.StepSeconds(0.5);
        Assert.Equal(1, _egg.Opacity);
        Assert.Equal(1, _egg.Transform.LocalScale.X, 0.01);
        Assert.Equal(0.5, machine.CurrentState.NormalizedTime, 0.01);

        // 3.5 s have now passed: one for the entrance and 2.5 rounds of Bob. Half a round is the
        // top of the bob, so y is 2 + 1 = 3.
        _run.StepSeconds(3);
        Assert.Equal(StateMachine.FullyVisible, machine.CurrentState.Tag);
        Assert.Equal(3, _egg.Transform.Position.Y, 0.01);

        // Show on an egg already visible must not hold up Hide, as the fade needs the whole second
        // that is stepped.
        machine.SetTrigger("Show");
        machine.SetTrigger("Hide");
        _run.StepSeconds(1);
        Assert.True(machine.IsIn(StateMachine.FullyHidden));
    }

    [Fact]
    public void Each_activation_starts_afresh_from_where_the_object_then_stands()
    {
        var machine = Load(StateMachine.ShowHide(Grow, FadeOut, Endless.Decoration(Bob)));
        machine.SetTrigger("ImmediateShow");
        _run.StepSeconds(0.4);
        machine.SetTrigger("Show");
        // Bob has lifted the egg when it is switched off. Its position must be back at rest at
        // once, without a step.
        _egg.IsActive = false;
        machine.SetTrigger("ImmediateShow");
        Assert.Equal(new Vector2(3, 2), _egg.Transform.Position);

        // The scale set while inactive becomes the new pose at rest, so the entrance below ends at
        // 5. Neither the Show left waiting nor the ImmediateShow set while inactive may survive,
        // so the egg is hidden.
        _egg.Scaled(5).IsActive = true;
        _run.Step(2);
        Assert.True(machine.IsIn(StateMachine.FullyHidden));

        _egg.IsActive = false;
        _egg.IsActive = true;
        machine.SetTrigger("Show");
        _run.StepSeconds(1);
        Assert.Equal(new Vector2(5), _egg.Transform.LocalScale);
    }

    [Fact]
    public void A_reaction_waits_for_the_entrance_raises_its_event_once_and_is_undone_by_the_next_show()
    {
        int cracks = 0;
        Clip hatch = [Track.Rotation().To(40, at: 1), Track.Event(at: 0.5f, () => cracks++)];
        var machine = Load(StateMachine.ShowHide(Grow, FadeOut).WithReaction("Hatch", hatch, stays: true));
        machine.SetTrigger("Show");
        machine.SetTrigger("Hatch");
        // The entrance takes 1 s, so the reaction is 0.4 s in and its event at 0.5 s is still to
        // come.
        _run.StepSeconds(1.4);
        Assert.Equal(0, cracks);

        _run.StepSeconds(2);
        Assert.Equal((1, 40, StateMachine.FullyVisible), (cracks, _egg.Transform.Rotation, machine.CurrentState.Tag));

        machine.SetTrigger("Show");
        _run.Step();
        Assert.Equal(0, _egg.Transform.Rotation);
    }

    [Fact]
    public void A_cover_is_seen_to_complete_before_an_early_uncover_even_while_time_is_frozen()
    {
        var machine = Load(StateMachine.CoverUncover(Grow, FadeOut));
        // Both clips last 1 s and must play although the clock stands still. The limit of 1.1 s
        // leaves little to spare.
        Clock.Scale = 0;
        machine.SetTrigger("Cover");
        machine.SetTrigger("Uncover");

        _run.StepUntil(() => machine.IsIn("Covered"), within: 1.1);
        _run.StepUntil(() => machine.IsIn("Uncovered"), within: 1.1);
    }

    [Fact]
    public void A_reset_trigger_is_forgotten_and_an_integer_opens_its_transition()
    {
        var machine = Load(new StateMachine(
            State.Still("One").On("Next", goTo: "Two").When("Page", equals: 3, goTo: "Three"), State.Still("Two"), State.Still("Three")));
        // If Next were still set, the first step would go to Two, which has no way out, and Page
        // could not open Three. The trigger is set by name and reset by hash.
        machine.SetTrigger("Next");
        machine.ResetTrigger(StateMachine.HashOf("Next"));
        _run.Step();
        machine.SetInt("Page", 3);
        _run.Step();

        Assert.Equal(StateMachine.HashOf("Three"), machine.CurrentState.NameHash);
    }

    [Fact]
    public void A_loop_raises_the_events_at_both_its_ends_every_time_round_and_allocates_nothing()
    {
        int starts = 0, ends = 0;
        var spark = _egg.Add(new SceneObject("Spark"));
        Load(new StateMachine(State.Loop("Idle", Endless.Watched(
            [.. Bob, Track.Active(spark).From(false), Track.Event(at: 0, () => starts++), Track.Event(at: 1, () => ends++)]))));
        // The first round is played before measuring, so that one-time allocations are not
        // counted. In 10.5 s the start is passed at 0 to 10, 11 times, and the end at 1 to 10, 10
        // times.
        _run.StepSeconds(1.5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _run.StepSeconds(9);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((11, 10, false), (starts, ends, spark.IsActive));
    }

    [Fact]
    public void A_transition_to_a_state_that_does_not_exist_is_reported_on_waking() =>
        Assert.Throws<InvalidOperationException>(() => Load(new StateMachine(State.Still("One").Then("Tow"))));

    private StateMachine Load(StateMachine machine)
    {
        _run.Load(_egg.With(machine));
        return machine;
    }
}
