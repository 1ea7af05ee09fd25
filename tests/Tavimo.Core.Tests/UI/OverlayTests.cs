/*
 * Drives popups, screen transitions, screen switches and a gender gate by stepping the run and
 * checking the scene tree in between. The constructor loads three root objects and hands them to
 * the overlay and screen services, which build their popups, cover and screens from templates. A
 * request alone finishes nothing, since a fade takes 0.2 seconds, so a test steps the clock well
 * past that before it looks at the outcome.
 */
namespace Tavimo.Core.Tests;

public sealed class OverlayTests : RootTest
{
    private readonly SceneObject _modals = new("Modals"), _transitions = new("Transitions"), _screens = new("Screens");

    public OverlayTests()
    {
        Run.Load(_modals, _transitions, _screens);
        // Unscaled lets the fades run on while Clock.Scale is 0, which the test of doubled
        // requests sets.
        var transition = new Template<TransitionOverlay>(() =>
            new("Cover") { new TransitionOverlay(), StateMachine.CoverUncover(Fade(1), Fade(0)).Unscaled() });
        Overlay.Initialize(_modals, _transitions, transition, null, null);
        Overlay.RegisterPopup("note", new(() => new("Note") { new Note(), StateMachine.ShowHide(Fade(1), Fade(0)).Unscaled() }));
        Root.Screens.Initialize(_screens);
        // Each screen's object bears the name of its id, by which the switching test tells which
        // one is left.
        foreach (var id in new[] { ScreenId.Home, ScreenId.About, ScreenId.Gameplay })
            Root.Screens.Register(id, new(() => new(id.ToString()) { new Page() }));
    }

    private static OverlayService Overlay => Root.Overlay;

    [Fact]
    public void Popups_stack_close_in_any_order_and_are_reused_in_front()
    {
        Note lower = Overlay.GetOrCreatePopup<Note>("note")!, upper = Overlay.GetOrCreatePopup<Note>("note")!;
        lower.Hide();
        // Hiding twice must count once: Resets is still 1 when the popup is handed out again.
        lower.Hide();
        Run.StepSeconds(1);
        Assert.Equal([upper], Overlay.OpenPopups);

        Assert.Same(lower, Overlay.GetOrCreatePopup<Note>("note"));
        Assert.Equal((lower.Owner, 1), (_modals.Children[^1], lower.Resets));

        // The reused popup is now in front, so this hides lower and the next line hides upper. If
        // it took upper instead, lower would stay open and keep _modals active.
        Overlay.HideTopPopup();
        upper.Hide();
        Run.StepUntil(() => !_modals.IsActive);
    }

    /// <summary>
    /// Callbacks run once per request in the first three scripts, but the last makes five requests
    /// and expects four calls. The appended wait lets the final uncover finish before anything is
    /// checked.
    /// </summary>
    [Theory]
    [InlineData("cover cover wait uncover", 3)]
    [InlineData("cover wait cover uncover uncover", 4)]
    [InlineData("cover uncover", 2)]
    [InlineData("cover wait uncover cover wait uncover wait uncover", 4)]
    public void Doubled_requests_neither_leave_the_view_covered_nor_open_the_next_cover_early(string script, int callbacks)
    {
        Clock.Scale = 0;
        int called = 0;
        foreach (string word in script.Split(' ').Append("wait"))
        {
            if (word == "cover")
                Overlay.CoverTransition(() => called++);
            else if (word == "uncover")
                Overlay.UncoverTransition(() => called++);
            else
                Run.StepSeconds(1);
        }

        Assert.Equal((callbacks, false, false), (called, Overlay.IsTransitionShowing, _transitions.IsActive));

        // An uncover left pending by the script would open this cover, so it must still be closed
        // after two seconds.
        Overlay.CoverTransition();
        Run.StepSeconds(2);
        Assert.True(_transitions.GetInChildren<StateMachine>()!.IsIn("Covered"));
    }

    [Fact]
    public void A_switch_that_overtakes_another_leaves_one_screen_and_no_cover()
    {
        Root.Screens.SwitchTo(ScreenId.Home, refreshNasheed: false);
        Assert.False(Overlay.IsTransitionShowing);

        // No step lies between these two requests, so the second comes while the first is under
        // way, and About, asked for first, is what stays.
        Root.Screens.SwitchTo(ScreenId.About, refreshNasheed: false);
        Root.Screens.SwitchTo(ScreenId.Gameplay, refreshNasheed: false);
        Run.StepSeconds(3);

        Assert.Equal("About", Assert.Single(_screens.Children).Name);
        Assert.False(Overlay.IsTransitionShowing);
    }

    [Fact]
    public void A_gender_gate_follows_the_child_and_catches_up_when_enabled()
    {
        SceneObject cap = new("Cap"), scarf = new("Scarf");
        var gate = new GenderGate { maleObjects = [cap], femaleObjects = [scarf] };
        Run.Load(new SceneObject("Gate") { gate, cap, scarf });

        Root.Settings.Gender = KidGender.Girl;
        gate.Enabled = false;
        // The gate is disabled here, so the objects keep the girl's state until enabling it
        // applies the current setting.
        Root.Settings.Gender = KidGender.Boy;
        Assert.Equal((false, true), (cap.IsActive, scarf.IsActive));

        gate.Enabled = true;
        Assert.Equal((true, false), (cap.IsActive, scarf.IsActive));
    }

    private static Clip Fade(float opacity) => Track.Opacity().To(opacity, at: 0.2f);

    private sealed class Page : UIScreen;

    private sealed class Note : PopupOverlay
    {
        public int Resets { get; private set; }

        protected override void ClearHandlersInternal() => Resets++;
    }
}
