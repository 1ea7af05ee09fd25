namespace Tavimo.Engine;

/// <summary>Why content could not be fetched or loaded.</summary>
public enum ContentFault
{
    NotFound,
    MissingFromFolder,
    BadGateway,
    Unavailable,
    GatewayTimeout,
    Rejected,
    Unreachable,
    ConnectionRefused,
    ConnectionCut,
    Timeout,
    Untrusted,

    /// <summary>The host's certificate is refused for its dates alone: it is not yet valid, or no longer, by this device's clock.</summary>
    CertificateDates,
    WrongBytes,
    InsecureAddress,
    DiskFull,
    DiskFailure,
    UnknownKey,
    NotCached,
    DamagedInCache,
    Cancelled,
}
