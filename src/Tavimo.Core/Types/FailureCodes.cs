/*
 * Turns faults of the content system into short codes, and codes into the answer that the parents
 * get. Failure.Of looks for a ContentFaultException along the chain of inner exceptions and takes
 * its code from Of; Failure.Kind looks that code up through KindOf whenever it is read. A
 * GatewayTimeout, for instance, becomes "504" and ends as FailureKind.Server. Both steps have a
 * fallback, Unexpected for a fault and Report for a code, so a new code without an entry in Kinds
 * still reaches the parents as a report.
 */
namespace Tavimo.Core;

/// <summary>The codes of the failures that reach the parents, and which answer each one gets.</summary>
public static class FailureCodes
{
    /// <summary>
    /// No ContentFault yields this code: Unreachable becomes "unreachable", which gets the Server
    /// popup and not the NoInternet one.
    /// </summary>
    public const string NoInternet = "no_internet";
    public const string NotEnoughStorage = "not_enough_storage";
    public const string DiskFull = "disk_full";
    public const string FolderNotWritable = "folder_not_writable";
    public const string Server = "server";
    /// <summary>
    /// The one code that leads to WrongClock; an Untrusted fault becomes "connection" and gets the
    /// Server popup.
    /// </summary>
    public const string CertificateDates = "certificate_dates";
    public const string InsecureAddress = "insecure_address";
    public const string NotInFolder = "not_in_folder";
    /// <summary>
    /// Has no entry in Kinds, so it gets the report, while DiskFull gets the popup that asks for
    /// space.
    /// </summary>
    public const string DiskFailure = "disk_failure";
    public const string UnknownGame = "unknown_game";
    public const string InvalidLabel = "invalid_label";
    public const string DownloadFailed = "download_failed";
    public const string AudioCatalogNotSet = "audio_catalog_not_set";
    public const string SceneNotInCatalog = "scene_not_in_catalog";
    public const string SceneLoadFailed = "scene_load_failed";
    public const string RelaunchFailed = "relaunch_failed";
    public const string NotCached = "not_cached";
    public const string DamagedInCache = "damaged_in_cache";
    public const string Unexpected = "unexpected";

    // A code that is not here gets the error report.
    private static readonly Dictionary<string, FailureKind> Kinds = new(StringComparer.Ordinal)
    {
        [NoInternet] = FailureKind.NoInternet,
        [NotEnoughStorage] = FailureKind.NoStorage,
        [DiskFull] = FailureKind.NoStorage,
        ["404"] = FailureKind.Server,
        ["502"] = FailureKind.Server,
        ["503"] = FailureKind.Server,
        ["504"] = FailureKind.Server,
        ["invalid_key"] = FailureKind.Server,
        ["timeout"] = FailureKind.Server,
        ["unreachable"] = FailureKind.Server,
        ["connection"] = FailureKind.Server,
        [Server] = FailureKind.Server,
        [CertificateDates] = FailureKind.WrongClock,
        [NotCached] = FailureKind.Damaged,
        [DamagedInCache] = FailureKind.Damaged,
    };

    /// <summary>
    /// The match is ordinal, so "Server" would miss the entry for "server" and get the report. A
    /// null code throws.
    /// </summary>
    public static FailureKind KindOf(string code) => Kinds.GetValueOrDefault(code, FailureKind.Report);

    /// <summary>The code of a fault of the content system.</summary>
    public static string Of(ContentFault fault) => fault switch
    {
        ContentFault.NotFound => "404",
        ContentFault.BadGateway => "502",
        ContentFault.Unavailable => "503",
        ContentFault.GatewayTimeout => "504",
        ContentFault.Rejected or ContentFault.WrongBytes => Server,
        ContentFault.Unreachable => "unreachable",
        ContentFault.ConnectionRefused or ContentFault.ConnectionCut or ContentFault.Untrusted => "connection",
        ContentFault.Timeout => "timeout",
        ContentFault.CertificateDates => CertificateDates,
        ContentFault.UnknownKey => "invalid_key",
        ContentFault.InsecureAddress => InsecureAddress,
        ContentFault.MissingFromFolder => NotInFolder,
        ContentFault.DiskFull => DiskFull,
        ContentFault.DiskFailure => DiskFailure,
        ContentFault.NotCached => NotCached,
        ContentFault.DamagedInCache => DamagedInCache,
        ContentFault.Cancelled => "cancelled",
        _ => Unexpected,
    };
}
