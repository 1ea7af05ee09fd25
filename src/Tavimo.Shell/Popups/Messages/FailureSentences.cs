namespace Tavimo.Shell;

/// <summary>The sentence that the error report gives a failure, looked up by its code.</summary>
public static class FailureSentences
{
    public const string DownloadFailed = "تعذّر تحميل اللعبة. يرجى المحاولة مرة أخرى.";
    public const string LaunchFailed = "تعذّر تشغيل اللعبة. يرجى المحاولة مرة أخرى.";

    // Only failures that trying again cannot mend need a sentence of their own; the others take the one of what failed.
    private static readonly Dictionary<string, string> ByCode = new(StringComparer.Ordinal)
    {
        [FailureCodes.InsecureAddress] = "تعذّر تحميل اللعبة: عنوان المحتوى غير آمن.",
        [FailureCodes.NotInFolder] = "تعذّر تحميل اللعبة: ملفاتها غير موجودة في مجلد المحتوى.",
    };

    /// <summary>The failure's own sentence, or <paramref name="otherwise"/> for one that has none.</summary>
    public static string For(Failure failure, string otherwise) => ByCode.GetValueOrDefault(failure.Code, otherwise);
}
