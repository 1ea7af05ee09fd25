using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tavimo.Core;

/// <summary>Sorts the failures of a download, or of a launch, by their wording.</summary>
public static partial class DownloadErrors
{
    private static readonly (string Start, string Code)[] LaunchSteps =
    [
        ("Relaunch scene: ", "relaunch_failed"), ("Scene: ", "scene_load_failed"), ("Scene key '", "scene_not_in_catalog"),
    ];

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

    /// <summary>
    /// The short code by which a report names a failure: the code that its text begins with, else the content fault that its words
    /// name, else the step of a launch that failed.
    /// </summary>
    public static string ReportCodeOf(string? error)
    {
        if (string.IsNullOrEmpty(error))
            return "unknown";
        if (LeadingCode.Match(error) is { Success: true } code)
            return code.Groups[1].Value;
        if (ContentFaultException.FaultIn(error) is { } fault)
            return JsonNamingPolicy.SnakeCaseLower.ConvertName(fault.ToString());

        return LaunchSteps.FirstOrDefault(step => error.StartsWith(step.Start, StringComparison.Ordinal)).Code ?? "unexpected";
    }

    [GeneratedRegex(@"\A([a-z0-9]+(?:_[a-z0-9]+)*)(?::|\z)")]
    private static partial Regex LeadingCode { get; }

    private static bool HasAny(string? text, params string[] words) =>
        text is not null && words.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase));
}
