namespace Tavimo.Engine;

/// <summary>A failure of content delivery, in fixed words.</summary>
/// <remarks>
/// Callers sort failures by the words in this exception's text ("404", "timeout", "network", "no space left"). So the text never
/// holds a port, a path, a key, a hash, an inner exception or a stack, any of which could contain such a word by accident.
/// Those go to the log as the <see cref="Detail"/>.
/// </remarks>
public sealed class ContentFaultException(ContentFault fault, string detail) : Exception(Describe(fault))
{
    public ContentFault Fault => fault;

    public string Detail => detail;

    public override string ToString() => $"{nameof(ContentFaultException)}: {Message}";

    /// <summary>The fault whose words a failure's text holds, if any.</summary>
    public static ContentFault? FaultIn(string? text) => text is null
        ? null
        : Enum.GetValues<ContentFault>().Cast<ContentFault?>().FirstOrDefault(fault => text.Contains(Describe(fault!.Value)));

    private static string Describe(ContentFault fault) => fault switch
    {
        ContentFault.NotFound => "Network error: the content server answered 404.",
        ContentFault.BadGateway => "Network error: the content server answered 502.",
        ContentFault.Unavailable => "Network error: the content server answered 503.",
        ContentFault.GatewayTimeout => "Network error: the content server answered 504.",
        ContentFault.Rejected => "Network error: the content server turned the request down.",
        ContentFault.Unreachable => "Network error: the content server is unreachable.",
        ContentFault.ConnectionRefused => "Network error: the connection was refused.",
        ContentFault.ConnectionCut => "Network error: the connection was cut.",
        ContentFault.Timeout => "Network error: the transfer stalled and timed out.",
        ContentFault.Untrusted => "Network error: no secure connection could be made; the certificate may not be trusted.",
        ContentFault.WrongBytes => "Network error: the content server sent a package that does not match the catalog.",
        ContentFault.InsecureAddress => "Content is fetched from an https:// address or a folder only; any other address is refused.",
        ContentFault.DiskFull => "No space left on the drive.",
        ContentFault.DiskFailure => "The content cache could not be read or written.",
        ContentFault.UnknownKey => "No location found for the key.",
        ContentFault.NotCached => "The package has not been downloaded.",
        ContentFault.DamagedInCache => "The downloaded package was damaged and has been removed.",
        ContentFault.Cancelled => "The operation was cancelled.",
        _ => throw new ArgumentOutOfRangeException(nameof(fault)),
    };
}
