/*
 * Carries a content failure from where it arises, in the sources, the cache or the certificate
 * check, to the operation that ends with it. The fault alone picks the message, once, at
 * construction, so the text is the same wherever the failure came from. What varies goes into the
 * detail, which the message leaves out. ContentOperation logs the two together, and logs
 * exceptions of other types in full instead.
 */
namespace Tavimo.Engine;

/// <summary>A failure of content delivery: its fault, in fixed words, and a detail for the log such as an address or a path.</summary>
public sealed class ContentFaultException(ContentFault fault, string detail) : Exception(Describe(fault))
{
    public ContentFault Fault => fault;

    /// <summary>
    /// Not part of Message, so a catcher that logs or rethrows only the message loses the address,
    /// path or package name.
    /// </summary>
    public string Detail => detail;

    /// <summary>
    /// Runs while the exception is being constructed. A ContentFault member without an arm here
    /// would therefore surface as an ArgumentOutOfRangeException in place of the failure being
    /// reported, so a new member needs its sentence here too.
    /// </summary>
    private static string Describe(ContentFault fault) => fault switch
    {
        ContentFault.NotFound => "Network error: the content server answered 404.",
        ContentFault.MissingFromFolder => "The content folder does not hold the package.",
        ContentFault.BadGateway => "Network error: the content server answered 502.",
        ContentFault.Unavailable => "Network error: the content server answered 503.",
        ContentFault.GatewayTimeout => "Network error: the content server answered 504.",
        ContentFault.Rejected => "Network error: the content server turned the request down.",
        ContentFault.Unreachable => "Network error: the content server is unreachable.",
        ContentFault.ConnectionRefused => "Network error: the connection was refused.",
        ContentFault.ConnectionCut => "Network error: the connection was cut.",
        ContentFault.Timeout => "Network error: the transfer stalled and timed out.",
        ContentFault.Untrusted => "Network error: no secure connection could be made; the certificate may not be trusted.",
        ContentFault.CertificateDates =>
            "Network error: the server's certificate is not valid at this device's date and time, which may be wrong.",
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
