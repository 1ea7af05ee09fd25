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
    WrongBytes,
    InsecureAddress,
    DiskFull,
    DiskFailure,
    UnknownKey,
    NotCached,
    DamagedInCache,
    Cancelled,
}
