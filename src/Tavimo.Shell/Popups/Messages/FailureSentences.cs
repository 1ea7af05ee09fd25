namespace Tavimo.Shell;

/// <summary>The sentence that the error report, or the notice of an unsaved result, gives a failure, looked up by its code.</summary>
public static class FailureSentences
{
    public const string DownloadFailed = "تعذّر تحميل اللعبة. يرجى المحاولة مرة أخرى.";
    public const string LaunchFailed = "تعذّر تشغيل اللعبة. يرجى المحاولة مرة أخرى.";

    public const string WrongClockTitle = "قد يكون التاريخ أو الوقت غير صحيح";

    /// <summary>A secure connection refused for the dates of the host's certificate, which a wrong clock on the device makes.</summary>
    public const string WrongClock =
        "تعذّر الاتصال الآمن بخوادمنا لأن تاريخ هذا الجهاز أو وقته قد يكون غير صحيح. يرجى التحقق منهما والمحاولة مرة أخرى.";

    // Only failures that trying again cannot mend, unless the parent first mends something, need a sentence of their own; the others
    // take the one of what failed.
    private static readonly Dictionary<string, string> ByCode = new(StringComparer.Ordinal)
    {
        [FailureCodes.InsecureAddress] = "تعذّر تحميل اللعبة: عنوان المحتوى غير آمن.",
        [FailureCodes.NotInFolder] = "تعذّر تحميل اللعبة: ملفاتها غير موجودة في مجلد المحتوى.",
        [FailureCodes.CertificateDates] = WrongClock,
    };

    public const string NotSaved = "تعذّر حفظ النتائج";

    // Why the child's results could not be saved, each in what a parent can do about it.
    private static readonly Dictionary<string, string> NotSavedBecause = new(StringComparer.Ordinal)
    {
        [FailureCodes.DiskFull] = "لم نتمكّن من حفظ نتائج طفلك لأن ذاكرة الجهاز ممتلئة. يرجى حذف بعض الملفات، وسنحاول حفظها مرة أخرى.",
        [FailureCodes.FolderNotWritable] = "لم نتمكّن من حفظ نتائج طفلك، لأن الحاسوب لم يسمح لتافيمو بالحفظ في مجلده. "
            + "يرجى طلب المساعدة ممّن يعتني بهذا الحاسوب، وسنحاول حفظها مرة أخرى.",
        [FailureCodes.DiskFailure] = "لم نتمكّن من حفظ نتائج طفلك بسبب خطأ في قرص الحاسوب. يرجى إعادة تشغيل الحاسوب، "
            + "فإن تكرّر الخطأ فاطلب المساعدة ممّن يعتني به. سنحاول حفظها مرة أخرى.",
    };

    /// <summary>Why a save of the child's results failed, as the parent is told it.</summary>
    public static string ForUnsaved(Failure failure) =>
        NotSavedBecause.GetValueOrDefault(failure.Code, NotSavedBecause[FailureCodes.DiskFailure]);

    /// <summary>The failure's own sentence, or <paramref name="otherwise"/> for one that has none.</summary>
    public static string For(Failure failure, string otherwise) => ByCode.GetValueOrDefault(failure.Code, otherwise);
}
