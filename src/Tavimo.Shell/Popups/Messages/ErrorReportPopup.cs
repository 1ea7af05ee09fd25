namespace Tavimo.Shell;

/// <summary>Shows the technical details of a failure, and lets a parent copy them.</summary>
public sealed class ErrorReportPopup : PopupOverlay
{
    public Label? errorDetailsText;
    public Button? sendEmailButton, copyToClipboardButton, closeButton;

    /// <summary>Where a report would be sent; it is for the caller's send action to read.</summary>
    public string supportEmail = "";

    private string _errorDetails = "";

    public event Action<string>? OnSendEmail;
    public event Action? OnClose;

    public void Setup(string? errorDetails, Action<string>? onSendEmail, Action? onClose)
    {
        _errorDetails = errorDetails ?? "";
        errorDetailsText?.Text = _errorDetails;
        OnSendEmail += onSendEmail;
        OnClose += onClose;
    }

    internal static SceneObject Compose() => Compose(AboutAddresses.ContactEmail);

    /// <summary>The report, which says where to send its details when the build was given an address for help.</summary>
    internal static SceneObject Compose(string supportAddress)
    {
        // What it shows is a sentence and a short code, which stand in the middle of the box.
        var details = new Label
        {
            FontSize = 44,
            MinScale = 0.6f,
            Color = Palette.Ink,
            Bold = false,
            Wrap = true,
            Truncate = true,
        };
        bool canSend = !string.IsNullOrWhiteSpace(supportAddress);
        float plateHeight = canSend ? 270 : 370;
        var card = Kit.Card(1440, 840).At(0, -70).Crowned(MessageCard.Picture("report")).Holding(
        [
            Kit.Line("حدث خطأ غير متوقع", 64, 1200).At(0, 228),
            Kit.Plate(1320, plateHeight, Kit.Cream).At(0, canSend ? 30 : -20)
                .Holding(Kit.Box("Details", 1240, plateHeight - 45).With(details)),
            .. canSend ? [Kit.Paragraph($"لطلب المساعدة، انسخ التفاصيل وأرسلها إلى: {supportAddress.Trim()}", 40, 1240, 80).At(0, -165)] : Array.Empty<SceneObject>(),
            Kit.Row(
                40,
                Kit.PillButton("copy", "نسخ التفاصيل", Palette.Plum, 500).As(out Button copy),
                Kit.PillButton("close", "إغلاق", Palette.Coral).As(out Button close)).At(0, -310),
        ]);

        return PopupFrame.Around("ErrorReport", card).With(new ErrorReportPopup
        {
            errorDetailsText = details,
            copyToClipboardButton = copy,
            closeButton = close,
            supportEmail = supportAddress.Trim(),
        });
    }

    protected override void Start()
    {
        this.AnswerWith(sendEmailButton, () => OnSendEmail?.Invoke(_errorDetails));
        this.AnswerWith(closeButton, () => OnClose?.Invoke());
        copyToClipboardButton?.Clicked += CopyDetails;
    }

    protected override void ClearHandlersInternal() => (OnSendEmail, OnClose, _errorDetails) = (null, null, "");

    private void CopyDetails()
    {
        if (_errorDetails is "")
            return;

        Runtime.Current.Host.Device.CopyToClipboard(_errorDetails);
        Log.Info("Error details copied to clipboard.");
    }
}
