/*
 * Shows an error with a close button and an optional primary button whose caption and icon the
 * caller chooses. Compose builds the card with blank texts and keeps references to its parts,
 * Setup fills those parts and subscribes the caller's actions, and Start connects the buttons
 * through AnswerWith, which runs the action and then hides the popup.
 */
namespace Tavimo.Shell;

/// <summary>Tells a parent what went wrong, with a button to try again where that can help.</summary>
public sealed class ErrorPopup : PopupOverlay
{
    public Image? iconImage;
    public required Label titleText, messageText;
    public Button? primaryButton;
    public Image? primaryButtonIcon;
    public Label? primaryButtonText;
    public Button? closeButton;

    public event Action? OnPrimaryAction, OnClose;

    public void Setup(
        Sprite? icon, string title, string message, string? primaryText, Sprite? primaryIcon, Action? onPrimary, Action? onClose)
    {
        iconImage?.Sprite = icon;
        titleText.Text = title;
        messageText.Text = message;
        // The primary button is shown only when it has a caption. Without one its old caption and
        // icon stay as they were, unseen, until a later Setup with a caption overwrites them.
        primaryButton?.Owner.IsActive = !string.IsNullOrEmpty(primaryText);
        if (!string.IsNullOrEmpty(primaryText))
        {
            primaryButtonText?.Text = primaryText;
            // A caption without an icon is allowed: the icon's object is switched off, so that no
            // empty picture is drawn beside the text.
            primaryButtonIcon?.Owner.IsActive = primaryIcon is not null;
            primaryButtonIcon?.Sprite = primaryIcon;
        }

        OnPrimaryAction += onPrimary;
        OnClose += onClose;
    }

    internal static SceneObject Compose()
    {
        var glyph = Kit.Picture(Art.Icon("retry"), 76).As(out Image primaryIcon);
        var caption = Kit.Line("", 50, 284, Color.White).As(out Label primaryText);
        var card = MessageCard.Compose(
            MessageCard.Picture("error").As(out Image icon),
            out var title,
            out var message,
            Kit.PillButton("primary", Palette.Teal, 480, glyph, caption).As(out Button primary),
            Kit.PillButton("close", "إغلاق", Palette.Coral).As(out Button close));
        message.MirrorBrackets = false;

        return PopupFrame.Around("Error", card).With(new ErrorPopup
        {
            iconImage = icon,
            titleText = title,
            messageText = message,
            primaryButton = primary,
            primaryButtonIcon = primaryIcon,
            primaryButtonText = primaryText,
            closeButton = close,
        });
    }

    protected override void Start()
    {
        this.AnswerWith(primaryButton, () => OnPrimaryAction?.Invoke());
        this.AnswerWith(closeButton, () => OnClose?.Invoke());
    }

    /// <summary>
    /// Setup only adds handlers, so without this reset a popup that is set up twice would also call
    /// the actions of its earlier use.
    /// </summary>
    protected override void ClearHandlersInternal() => OnPrimaryAction = OnClose = null;
}
