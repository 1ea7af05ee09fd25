/*
 * Shows a message under a title of its own, with one button that raises an event. The button is
 * wired once and reads the event when clicked, so handlers added by a later set-up are still
 * called.
 */
namespace Tavimo.Shell;

/// <summary>Shows a message with one button.</summary>
public sealed class AlertPopup : PopupOverlay
{
    private const string FallbackTitle = "Notice";

    public Label? titleText, bodyText;
    public Button? okBtn;
    public string defaultTitle = FallbackTitle;
    public string defaultMessage = "";

    public event Action? OnOk;

    public void Setup(string? message, Action? onOk)
    {
        titleText?.Text = defaultTitle is "" ? FallbackTitle : defaultTitle;
        bodyText?.Text = string.IsNullOrEmpty(message) ? defaultMessage : message;
        // Adds to the handlers rather than replacing them, so two set-ups without a clearing
        // between them would run both actions on one click. A null action adds nothing.
        OnOk += onOk;
    }

    internal static SceneObject Compose()
    {
        var card = MessageCard.Compose(
            MessageCard.Picture("info"), out var title, out var body, Kit.PillButton("check", "حسناً", Palette.Teal).As(out Button ok));
        return PopupFrame.Around("Alert", card)
            .With(new AlertPopup { titleText = title, bodyText = body, okBtn = ok, defaultTitle = "تنبيه" });
    }

    protected override void Start() => this.AnswerWith(okBtn, () => OnOk?.Invoke());

    protected override void ClearHandlersInternal() => OnOk = null;
}
