namespace Tavimo.Shell;

/// <summary>
/// Fades out, while a popup is open, a screen's heading or button that stands where a popup's badge, title or edge stands, and
/// would otherwise peek out around it as though it were part of the popup. On a popup, it gives way to the popups above it.
/// </summary>
internal sealed class GivesWayToPopups : Component
{
    // Quicker than a popup's dimming, so that it is gone before what lies behind is held still.
    private const float FadeSeconds = 0.12f;

    protected override void LateUpdate()
    {
        var popups = AppRoot.Instance?.Overlay?.OpenPopups ?? [];
        var own = Owner.GetInParents<PopupOverlay>();
        bool underPopup = popups.Count > (own is null ? 0 : IndexOf(popups, own) + 1);
        float step = Clock.UnscaledDelta / FadeSeconds;
        Owner.Opacity = underPopup ? MathF.Max(0, Owner.Opacity - step) : MathF.Min(1, Owner.Opacity + step);
    }

    private static int IndexOf(IReadOnlyList<PopupOverlay> popups, PopupOverlay popup)
    {
        for (int i = 0; i < popups.Count; i++)
        {
            if (popups[i] == popup)
                return i;
        }

        return popups.Count;
    }
}
