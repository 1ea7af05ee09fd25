namespace Tavimo.Core;

/// <summary>Sorts the failures of a download by their wording.</summary>
public static class DownloadErrors
{
    private static readonly (string Words, string Code)[] Codes =
    [
        ("404", "404"), ("503", "503"), ("502", "502"), ("504", "504"),
        ("invalidkeyexception", "invalid_key"), ("no location found", "invalid_key"),
        ("timeout", "timeout"), ("timed out", "timeout"),
        ("unreachable", "unreachable"),
        ("connection", "connection"),
    ];

    public static bool IsStorageError(string? error) =>
        HasAny(error, "enospc", "no space left", "not enough space")
        || HasAny(error, "needs") && HasAny(error, "bytes")
        || HasAny(error, "failed to decompress") && HasAny(error, "responsecode : 200");

    // "network" also covers the shared loaders' "shared_..._network_error" texts.
    public static bool IsServerError(string? error) =>
        HasAny(error, "server", "unavailable", "network", "download_incomplete") || Codes.Any(code => HasAny(error, code.Words));

    public static string ExtractErrorCode(string? error) => Codes.FirstOrDefault(code => HasAny(error, code.Words)).Code ?? "server";

    public static bool IsNetworkFailure(Exception? error) =>
        HasAny(error?.ToString(), "connectionerror", "cannot resolve", "remoteproviderexception", "unreachable", "timeout", "network");

    /// <summary>The messages of an exception and of each one inside it.</summary>
    public static string TextOf(Exception? error) => error switch
    {
        null => "download_failed",
        { InnerException: { } inner } => $"{error.Message} | Inner: {TextOf(inner)}",
        _ => error.Message,
    };

    private static bool HasAny(string? text, params string[] words) =>
        text is not null && words.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase));
}
