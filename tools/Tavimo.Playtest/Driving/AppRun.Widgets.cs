namespace Tavimo.Playtest;

// Working the shell's widgets as a finger would.
public sealed partial class AppRun
{
    public PopupOverlay? TopPopup => App.Overlay.OpenPopups is [.., var top] ? top : null;

    /// <summary>Where a widget lies on the view, in layout pixels.</summary>
    public static Rect AreaOf(Control control) => control.Owner.Rect!.Bounds.Transformed(control.Transform.LocalToWorld);

    public static Vector2 MiddleOf(Control control) => View.LayoutToScreen(AreaOf(control).Center);

    /// <summary>Whether a press on its middle would go to it.</summary>
    public static bool IsWithinReach(Control control) => control.IsRunning && Pointer.HandlerAt(MiddleOf(control)) == control;

    /// <summary>Taps a widget, once it has come to rest and nothing is in front of it.</summary>
    public void Click(Control? control)
    {
        ArgumentNullException.ThrowIfNull(control);
        string name = $"{control.Owner}";
        Rect? before = null;
        WaitOut(within: 15, obstacle: () =>
        {
            if (!control.IsRunning)
                return $"{name} is not shown";
            var (was, now) = (before, before = AreaOf(control));
            return !control.Interactable ? $"{name} is not interactable"
                : !IsWithinReach(control) ? $"a press on {name} goes to {InFront()}"
                : !Sight.IsAtRest(was, now.Value) ? $"{name} does not come to rest"
                : null;
        });
        Tap(MiddleOf(control));

        string InFront() => Pointer.BlockerAt(MiddleOf(control))?.Owner.ToString() ?? "nothing";
    }

    /// <summary>Waits until a screen of a kind is shown and uncovered.</summary>
    public T Screen<T>() where T : UIScreen
    {
        WaitOut(() => App.Screens.Current is not T ? $"the screen is {App.Screens.CurrentId}, not a {typeof(T).Name}"
            : App.Overlay.IsTransitionShowing ? "the screen stays covered"
            : null);
        return (T)App.Screens.Current!;
    }

    /// <summary>Waits until a popup of a kind is in front and fully open.</summary>
    public T Popup<T>() where T : PopupOverlay
    {
        WaitOut(() => TopPopup is not T popup ? $"no {typeof(T).Name} comes; in front is {TopPopup?.GetType().Name ?? "no popup"}"
            : popup.animator?.IsIn(popup.fullyVisibleState) == false ? $"the {typeof(T).Name} does not open fully"
            : null);
        return (T)TopPopup!;
    }

    /// <summary>Clicks a button of the popup in front, and waits until that popup has closed.</summary>
    public void Answer<T>(Func<T, Button?> button) where T : PopupOverlay
    {
        var popup = Popup<T>();
        bool isClosed = false;
        void OnClosed(PopupOverlay _) => isClosed = true;

        popup.Closed += OnClosed;
        Click(button(popup));
        WaitOut(() => isClosed ? null : $"the {popup.GetType().Name} does not close");
        popup.Closed -= OnClosed;
    }
}
