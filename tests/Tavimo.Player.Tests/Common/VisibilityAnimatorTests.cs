/*
 * Drives a VisibilityAnimator through shows and hides by state machine, by tweens and with no
 * animation at all. The tests pass callbacks made by Note, which add to a shared list, so that
 * list tells both whether a request finished and in what order. Load puts the prop in a scene and
 * hands back its animator. Timings rest on a pop that takes between 0.4 and 0.6 seconds, and on a
 * guard that ends a wait after about 3.
 */
namespace Tavimo.Player.Tests;

/// <summary>Showing and hiding, by machine and by tweens.</summary>
public sealed class VisibilityAnimatorTests : RootTest
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// Leaves out Driver.None, with which a hide completes within the call and there is nothing to
    /// wait for.
    /// </summary>
    public static TheoryData<Driver> Animated => [Driver.Machine, Driver.Tweens];

    [Theory]
    [MemberData(nameof(Animated))]
    public void A_show_and_a_hide_call_back_when_they_have_played(Driver driver)
    {
        // The prop starts inactive, so Show has to activate it before anything can play.
        var prop = Load(Props.Popping(driver).Inactive());
        prop.Show(Note("shown"));
        Run.StepSeconds(0.4);
        Assert.Empty(_calls);

        Run.StepSeconds(0.2);
        prop.Hide(Note("hidden"));
        Run.StepSeconds(0.4);
        Assert.True(prop.IsHidingState);

        Run.StepSeconds(0.2);
        Assert.Equal(["shown", "hidden"], _calls);
        Assert.True(prop is { IsHiddenState: true, Owner.IsActive: false });
    }

    [Theory]
    [InlineData(Driver.Machine, false)]
    [InlineData(Driver.Machine, true)]
    [InlineData(Driver.Tweens, false)]
    [InlineData(Driver.Tweens, true)]
    public void A_show_is_never_undone_by_an_earlier_hide(Driver driver, bool immediate)
    {
        var prop = Load(Props.Popping(driver));
        prop.ShowImmediate();
        prop.Hide(Note("first"));
        // The second hide joins the first while it plays, and both callbacks are owed.
        prop.Hide(Note("second"));
        Run.StepSeconds(0.3);
        if (immediate)
            prop.ShowImmediate(Note("shown"));
        else
            prop.Show(Note("shown"));
        // Runs past the guard of about 3 seconds, so that a timeout left over from the hides would
        // have fired and hidden the prop again.
        Run.StepSeconds(4);

        // The hides were cut short at 0.3 seconds, yet their callbacks still run, and before that
        // of the show.
        Assert.Equal(["first", "second", "shown"], _calls);
        Assert.Equal((true, Vector2.One), (prop.Owner.IsActive, prop.Transform.LocalScale));
        Assert.Empty(Run.Complaints);
    }

    [Theory]
    [MemberData(nameof(Animated))]
    public void A_deactivation_calls_back_but_an_unload_does_not(Driver driver)
    {
        var prop = Load(Props.Popping(driver));
        prop.Show(Note("show"));
        Run.Step(5);
        // Deactivating in the middle of a show completes its callback. The hide that follows finds
        // the prop inactive and calls back as well. The last show activates it again and is still
        // playing when the scene is unloaded, so its callback is dropped.
        prop.Owner.IsActive = false;
        prop.Hide(Note("hide"));
        prop.Show(Note("never"));
        Stage.Unload(prop.Owner.Scene!);
        Run.StepSeconds(1);

        Assert.Equal(["show", "hide"], _calls);
        Assert.Empty(Run.Complaints);
    }

    [Fact]
    public void A_hide_by_tweens_waits_for_the_entrance_to_end()
    {
        var prop = Load(Props.Popping(Driver.Tweens));
        prop.Show();
        prop.Hide();
        // The hide is asked for in the same frame as the show. Entrance and exit play one after
        // the other, so the prop is still active at 0.9 seconds and gone by 1.1.
        Run.StepSeconds(0.9);
        Assert.True(prop.Owner.IsActive);

        Run.StepUntil(() => !prop.Owner.IsActive, within: 0.2);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_guard_ends_a_wait_and_blames_the_machine_unless_time_was_frozen(bool frozen, int warnings)
    {
        // This machine has one state and nothing to play for a hide, so the wait can't end by
        // itself. The guard ends it between 2.9 and 3.1 seconds, even with the time scale at 0,
        // but a warning is logged just when time was running.
        var prop = Load(new SceneObject("Stuck") { new VisibilityAnimator(), new StateMachine(State.Still("Nowhere")) });
        Clock.Scale = frozen ? 0 : 1;
        prop.Hide(Note("hidden"));
        Run.StepSeconds(2.9);
        Assert.Empty(_calls);

        Run.StepSeconds(0.2);
        Assert.Equal((1, false), (_calls.Count, prop.Owner.IsActive));
        Assert.Equal(warnings, Run.Complaints.Count(line => line.StartsWith("[VisibilityAnimator] 'Stuck': Hide() guard timeout hit.")));
    }

    [Fact]
    public void A_plain_object_that_stays_active_is_hidden_by_its_renderers()
    {
        var picture = new SpriteRenderer();
        var prop = Load(Props.Popping(Driver.None, disableWhenHidden: false).With(picture));
        prop.Hide(Note("hidden"));
        // The object has to stay active, so hiding switches its renderer off instead, and does so
        // before Hide returns.
        Assert.Equal((true, true, false), (prop.IsHiddenState, prop.Owner.IsActive, picture.Enabled));

        prop.ShowImmediate();
        Assert.Equal((false, true), (prop.IsHiddenState, picture.Enabled));
    }

    private Action Note(string call) => () => _calls.Add(call);

    private VisibilityAnimator Load(SceneObject prop)
    {
        Run.Load(prop);
        return prop.Get<VisibilityAnimator>()!;
    }
}
