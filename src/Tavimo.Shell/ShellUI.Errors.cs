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
        IconKind.Error_NoStorage, "لا توجد مساحة كافية", "يرجى حذف بعض الملفات لتوفير مساحة على جهازك.", onPrimary: null, onClose);

    public static void ShowError_ServerUnavailable(Action? onPrimary, Action? onClose, string? errorCode)
    {
        // The brackets are stored as they are seen from the right; the popup's label does not mirror them.
        string message = string.IsNullOrEmpty(errorCode)
            ? "خطأ في الخادم. يرجى المحاولة مرة أخرى لاحقاً."
            : "هناك خطأ مؤقت في خوادمنا ونعمل على إصلاحه، يرجى المحاولة مرة أخرى لاحقاً. )" + errorCode + "(";
        ShowErrorWithRetry(IconKind.Error_Server, "الخادم غير متاح", message, onPrimary, onClose);
    }

    /// <summary>Tells the parent that the device's date or time may be wrong, which is why no secure connection could be made.</summary>
    public static void ShowError_WrongClock(Action? onPrimary, Action? onClose = null) => ShowErrorWithRetry(
        IconKind.Exclamation_Triangle, FailureSentences.WrongClockTitle, FailureSentences.WrongClock, onPrimary, onClose);

    public static void ShowError_StaleGame(Action? onPrimary = null, Action? onClose = null) => ShowErrorWithoutRetry(
        IconKind.Error_Server, "تعذّر تحميل اللعبة", "ملفات اللعبة قديمة أو تالفة. يرجى حذف اللعبة وإعادة تحميلها.", onPrimary, onClose);

    /// <summary>Tells the parent that the child's results could not be saved, and why. Never shown while a game is played.</summary>
    public static void ShowError_CannotSave(Failure failure, Action? onClose = null) => ShowErrorWithoutRetry(
        IconKind.Error_NoStorage, FailureSentences.NotSaved, FailureSentences.ForUnsaved(failure), onPrimary: null, onClose);

    public static void ShowErrorReport(string? errorDetails, Action<string>? onSendEmail = null, Action? onClose = null) =>
        Show<ErrorReportPopup>(PopupIds.ErrorReport, popup => popup.Setup(errorDetails, onSendEmail, onClose));

    /// <summary>The error report of a failed download, in a sentence and the failure's code.</summary>
    public static void ShowDownloadReport(Failure failure) =>
        ShowFailureReport(FailureSentences.For(failure, FailureSentences.DownloadFailed), failure, null);

    /// <summary>The error report of a failed launch, in a sentence and the failure's code.</summary>
    public static void ShowLaunchReport(Failure failure, Action? onClose = null) =>
        ShowFailureReport(FailureSentences.For(failure, FailureSentences.LaunchFailed), failure, onClose);

    // The failure's detail, which may hold a path of the machine, is for the log alone: a parent sees, and copies, a sentence and a
    // code.
    private static void ShowFailureReport(string sentence, Failure failure, Action? onClose) =>
        ShowErrorReport($"{sentence}\nرمز الخطأ: {failure.Code}", onSendEmail: null, onClose);

    private static void ShowErrorWithRetry(string iconKind, string title, string message, Action? onPrimary, Action? onClose) =>
        ShowError(Resources?.GetIcon(iconKind), title, message, TryAgainText, Resources?.GetIcon(IconKind.TryAgain), onPrimary, onClose);

    private static void ShowErrorWithoutRetry(string iconKind, string title, string message, Action? onPrimary, Action? onClose) =>
        ShowError(Resources?.GetIcon(iconKind), title, message, primaryText: null, primaryIcon: null, onPrimary, onClose);
}
