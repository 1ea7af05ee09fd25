/*
 * Asks a yes-or-no question and reports the answer as a bool through OnResult. Compose builds the
 * card and hands its two buttons to the popup, Setup fills in the texts and subscribes the caller,
 * and Start wires the buttons so that a click reports the answer first and hides the popup after
 * it.
 */
namespace Tavimo.Shell;

/// <summary>Asks a question that is answered with yes or no.</summary>
public sealed class ConfirmPopup : PopupOverlay
{
    public Label? titleText, bodyText;
    public Button? okBtn, cancelBtn;
    internal AnswerPair? answers;

    public event Action<bool>? OnResult;

    /// <param name="destroys">Whether the yes destroys something, and is to look like a warning.</param>
    public void Setup(string? title, string? message, Action<bool>? onResult, bool destroys = false)
    {
        answers?.Dress(destroys);
        titleText?.Text = string.IsNullOrEmpty(title) ? "هل أنت متأكد؟" : title;
        bodyText?.Text = message ?? "";
        // A null or empty message switches off the body's whole object, not just its text.
        bodyText?.Owner.IsActive = !string.IsNullOrEmpty(message);
        // This adds to earlier subscribers and does not replace them; ClearHandlersInternal is
        // what drops them.
        OnResult += onResult;
    }

    internal static SceneObject Compose()
    {
        var answers = new AnswerPair("نعم", "لا", 300, out var yes, out var no);
        var card = MessageCard.Compose(MessageCard.Picture("question"), out var title, out var body, yes, no);
        return PopupFrame.Around("Confirm", card).With(new ConfirmPopup
        {
            titleText = title,
            bodyText = body,
            okBtn = yes.Get<Button>(),
            cancelBtn = no.Get<Button>(),
            answers = answers,
        });
    }

    protected override void Start()
    {
        this.AnswerWith(okBtn, () => OnResult?.Invoke(true));
        this.AnswerWith(cancelBtn, () => OnResult?.Invoke(false));
    }

    protected override void ClearHandlersInternal() => OnResult = null;
}
