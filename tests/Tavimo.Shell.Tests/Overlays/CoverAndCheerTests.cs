/*
 * Checks the overlays that lie over the whole shell: the transition cover with its loading ring,
 * and the cheer. The cover has to block the pointer for as long as it shows, while a cheer must
 * never block it. Each test steps the run frame by frame, as the faults looked for may last only
 * one frame.
 */
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Shell.Tests;

public class CoverAndCheerTests : ShellTest
{
    [Fact]
    public void The_cover_stops_the_pointer_from_its_first_frame_to_its_last()
    {
        // An open alert puts a button under the spot, so the pointer finds a handler there
        // whenever the cover lets it through.
        var ok = Open<AlertPopup>(() => ShellUI.ShowAlert("تم")).okBtn!;
        var spot = View.LayoutToScreen(ok.Transform.Position);

        ShellUI.CoverTransition(() => ShellUI.UncoverTransition());
        Run.StepUntil(() => Pointer.HandlerAt(spot) is not null);

        // Were the cover to let the pointer through too early, the wait above would end with the
        // transition still showing.
        Assert.False(App.Overlay.IsTransitionShowing);
    }

    [Theory]
    [InlineData(GraphicsTier.Low)]
    [InlineData(GraphicsTier.High)]
    public void The_loading_ring_turns_with_every_frame_through_a_load_that_ends_long_after_the_last_touch(GraphicsTier tier)
    {
        App.Device.SaveTier(tier);
        Run.Tap(Vector2.Zero);
        ShellUI.CoverTransition(onCovered: null);
        var ring = Stage.FindAll<TransitionOverlay>().Single().loadingIndicator!;
        Run.StepSeconds(40);

        var turns = new List<float>();
        // Notes the angle before each step, or NaN when the ring is hidden. Two equal angles among
        // the ten would mean that it stood still.
        for (int frame = 0; frame < 10; frame++, Run.Step())
            turns.Add(ring.IsActiveInScene ? ring.Transform.LocalRotation : float.NaN);
        ShellUI.UncoverTransition();
        Run.StepUntil(() => !App.Overlay.IsTransitionShowing);

        Assert.DoesNotContain(float.NaN, turns);
        Assert.Equal(turns.Count, turns.Distinct().Count());
    }

    [Fact]
    public void Every_cheer_lets_presses_through_and_can_leave_while_time_is_frozen()
    {
        HashSet<string> seen = [];
        for (int i = 0; i < 20; i++)
        {
            // The round before left time frozen, and the cheer needs it running to come in.
            Clock.Scale = 1;
            ShellUI.ShowCheerEffect(sound: false, vfx: true);
            Run.StepSeconds(0.6);
            var cheer = Assert.Single(Stage.FindAll<CheerOverlay>());
            seen.Add(cheer.animator!.Name);
            Assert.DoesNotContain(cheer.Owner.GetAllInChildren<Renderer>(), renderer => renderer.BlocksPointer);

            Clock.Scale = 0;
            ShellUI.StopCheerEffect();
            Run.StepUntil(() => !cheer.Owner.IsActive, within: 1);
        }

        // The animator differs between cheers; twenty rounds must turn up three names, no more and
        // no fewer.
        Assert.Equal(3, seen.Count);
    }
}
