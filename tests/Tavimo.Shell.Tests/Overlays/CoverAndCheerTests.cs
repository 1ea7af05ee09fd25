namespace Tavimo.Shell.Tests;

public class CoverAndCheerTests : ShellTest
{
    [Fact]
    public void The_cover_stops_the_pointer_from_its_first_frame_to_its_last()
    {
        var ok = Open<AlertPopup>(() => ShellUI.ShowAlert("تم")).okBtn!;
        var spot = View.LayoutToScreen(ok.Transform.Position);

        ShellUI.CoverTransition(() => ShellUI.UncoverTransition());
        Run.StepUntil(() => Pointer.HandlerAt(spot) is not null);

        Assert.False(App.Overlay.IsTransitionShowing);
    }

    [Fact]
    public void Every_cheer_lets_presses_through_and_can_leave_while_time_is_frozen()
    {
        HashSet<string> seen = [];
        for (int i = 0; i < 20; i++)
        {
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

        Assert.Equal(3, seen.Count);
    }
}
