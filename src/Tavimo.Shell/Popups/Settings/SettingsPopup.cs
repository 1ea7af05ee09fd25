/*
 * Refreshes and wires its settings panel before each show, and takes the wiring off again when its
 * handlers are cleared.
 */
namespace Tavimo.Shell;

/// <summary>Holds the settings panel and a close button.</summary>
public sealed partial class SettingsPopup : PopupOverlay
{
    public SettingsPanel? panel;
    public Button? closeButton;

    public override void PrepareForShow()
    {
        base.PrepareForShow();
        panel?.Refresh();
        panel?.Wire();
        // Removed before it is added, so that repeated shows leave one subscription.
        closeButton?.Clicked -= Hide;
        closeButton?.Clicked += Hide;
    }

    protected override void ClearHandlersInternal()
    {
        panel?.Unwire();
        closeButton?.Clicked -= Hide;
    }
}
