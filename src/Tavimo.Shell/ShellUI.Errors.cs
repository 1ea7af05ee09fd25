namespace Tavimo.Shell;

public static partial class ShellUI
{
    private const string TryAgainText = "أعد المحاولة";

    public static void ShowError(
        Sprite? icon, string title, string message, string? primaryText, Sprite? primaryIcon, Action? onPrimary, Action? onClose) =>
        Show<ErrorPopup>(PopupIds.Error, popup => popup.Setup(icon, title, message, primaryText, primaryIcon, onPrimary, onClose));

    public static void ShowError_NoInternet(Action? onPrimary, Action? onClose = null) => ShowErrorWithRetry(
        IconKind.Error_NoWifi, "لا يوجد اتصال بالإنترنت", "يرجى التحقق من اتصالك بالإنترنت والمحاولة مرة أخرى.", onPrimary, onClose);

    public static void ShowError_NoStorage(Action? onClose = null) => ShowErrorWithoutRetry(
        IconKind.Error_NoStorage, "لا يوجد مساحة كافية", "يرجى حذف بعض الملفات لتوفير مساحة على جهازك.", onPrimary: null, onClose);

    public static void ShowError_ServerUnavailable(Action? onPrimary, Action? onClose, string? errorCode)
    {
        // The brackets are stored as they are seen from the right; the popup's label does not mirror them.
        string message = string.IsNullOrEmpty(errorCode)
            ? "خطأ في الخادم. يرجى المحاولة مرة أخرى لاحقاً."
            : "هناك خطأ مؤقت في خوادمنا ونعملُ على إصلاحها، يرجى المحاولة مرة أخرى لاحقاً. )" + errorCode + "(";
        ShowErrorWithRetry(IconKind.Error_Server, "الخادم غير متاح", message, onPrimary, onClose);
    }

    public static void ShowError_StaleGame(Action? onPrimary = null, Action? onClose = null) => ShowErrorWithoutRetry(
        IconKind.Error_Server, "تعذّر تحميل اللعبة", "ملفات اللعبة قديمة أو تالفة. يرجى حذف اللعبة وإعادة تحميلها.", onPrimary, onClose);

    /// <summary>Tells the parent that the child's results could not be saved, and why. Never shown while a game is played.</summary>
    public static void ShowError_CannotSave(SaveFailure failure, Action? onClose = null) => ShowErrorWithoutRetry(
        IconKind.Error_NoStorage, "تعذّر حفظ النتائج", failure switch
        {
            SaveFailure.DiskFull => "لم نتمكّن من حفظ نتائج طفلكم: القرص ممتلئ. يرجى حذف بعض الملفات لتوفير مساحة على جهازك.",
            _ => "لم نتمكّن من حفظ نتائج طفلكم: لا يمكن الكتابة في مجلد بيانات تافيمو.",
        },
        onPrimary: null,
        onClose);

    public static void ShowErrorReport(string? errorDetails, Action<string>? onSendEmail = null, Action? onClose = null) =>
        Show<ErrorReportPopup>(PopupIds.ErrorReport, popup => popup.Setup(errorDetails, onSendEmail, onClose));

    /// <summary>The error report of a failed download, in a sentence and the error's short code.</summary>
    public static void ShowDownloadReport(string error) => ShowFailureReport("تعذّر تنزيل اللعبة. يرجى المحاولة مرة أخرى.", error, null);

    /// <summary>The error report of a failed launch, in a sentence and the short code of its details.</summary>
    public static void ShowLaunchReport(string details, Action? onClose = null) =>
        ShowFailureReport("تعذّر تشغيل اللعبة. يرجى المحاولة مرة أخرى.", details, onClose);

    // The failure's whole text, which may hold a stack and the paths of the machine that built the app, is for the log alone: a
    // parent sees, and copies, a sentence and a code.
    private static void ShowFailureReport(string sentence, string error, Action? onClose) =>
        ShowErrorReport($"{sentence}\n{DownloadErrors.ReportCodeOf(error)}", onSendEmail: null, onClose);

    private static void ShowErrorWithRetry(string iconKind, string title, string message, Action? onPrimary, Action? onClose) =>
        ShowError(Resources?.GetIcon(iconKind), title, message, TryAgainText, Resources?.GetIcon(IconKind.TryAgain), onPrimary, onClose);

    private static void ShowErrorWithoutRetry(string iconKind, string title, string message, Action? onPrimary, Action? onClose) =>
        ShowError(Resources?.GetIcon(iconKind), title, message, primaryText: null, primaryIcon: null, onPrimary, onClose);
}
