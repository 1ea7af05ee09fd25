namespace Tavimo.Shell;

/// <summary>Asks a question that is answered with yes or no.</summary>
public sealed class ConfirmPopup : PopupOverlay
{
    public Label? titleText, bodyText;
    public Button? okBtn, cancelBtn;

    public event Action<bool>? OnResult;

    public void Setup(string? title, string? message, Action<bool>? onResult)
    {
        titleText?.Text = string.IsNullOrEmpty(title) ? "هل أنت متأكد؟" : title;
        bodyText?.Text = message ?? "";
        bodyText?.Owner.IsActive = !string.IsNullOrEmpty(message);
        OnResult += onResult;
    }

    internal static SceneObject Compose()
    {
        var card = MessageCard.Compose(
            MessageCard.Picture("question"),
            out var title,
            out var body,
            Kit.PillButton("check", "نعم", Palette.Teal, 300).As(out Button yes),
            Kit.PillButton("close", "لا", Palette.Coral, 300).As(out Button no));
        return PopupFrame.Around("Confirm", card)
            .With(new ConfirmPopup { titleText = title, bodyText = body, okBtn = yes, cancelBtn = no });
    }

    protected override void Start()
    {
        this.AnswerWith(okBtn, () => OnResult?.Invoke(true));
        this.AnswerWith(cancelBtn, () => OnResult?.Invoke(false));
    }

    protected override void ClearHandlersInternal() => OnResult = null;
}
