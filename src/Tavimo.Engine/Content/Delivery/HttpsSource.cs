/*
 * Fetches packages over https and turns each way a request can fail into a ContentFault. Open
 * sends the request and hands back the body as a stream, which the caller then drains through
 * Read. Both block the calling thread inside Await, which limits each wait and translates what it
 * catches. One FaultOf judges answers other than 200, the other judges exceptions.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Tavimo.Engine;

/// <summary>A content host that is a static web server.</summary>
internal sealed class HttpsSource(string address, ContentSettings settings) : IPackageSource
{
    // The handler follows redirects, but never from https to http: such an answer comes back as it is.
    private readonly HttpClient _client = new(new SocketsHttpHandler
    {
        SslOptions = { CertificateChainPolicy = settings.Trust, RemoteCertificateValidationCallback = CertificateCheck.Accepts },
        UseProxy = IsRemote(address),
    });

    // A server on this machine needs no network to answer, and an address that will be refused needs none to say so.
    public bool NeedsNetwork => IsRemote(address);

    public Stream Open(string fileName, CancellationToken cancel)
    {
        // Checked before anything is sent. The slash is trimmed so that a base address gives the
        // same URI with or without one at its end.
        if (!IsSecure($"{address.TrimEnd('/')}/{fileName}", out var uri))
            throw new ContentFaultException(ContentFault.InsecureAddress, address);

        // Returns once the headers are in. Without this option the whole body would be buffered
        // under a single StallTimeout, and a large package could run out of time while still
        // arriving.
        var response = Await(token => _client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token), cancel);
        // The response is left undisposed here because the stream still reads from its connection;
        // disposing of the stream falls to the caller.
        if (response.StatusCode == HttpStatusCode.OK)
            return response.Content.ReadAsStream(cancel);

        using (response)
            throw new ContentFaultException(FaultOf(response), $"{uri} answered {(int)response.StatusCode}.");
    }

    public int Read(Stream stream, Memory<byte> into, CancellationToken cancel) =>
        Await(token => stream.ReadAsync(into, token).AsTask(), cancel);

    public void Dispose() => _client.Dispose();

    private static bool IsRemote(string address) => IsSecure(address, out var uri) && !uri.IsLoopback;

    private static bool IsSecure(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme == Uri.UriSchemeHttps;

    /// <summary>
    /// The status arms come first, so a 404 is NotFound whatever its headers. A 302 that points to
    /// an http address was not followed and becomes InsecureAddress; other answers, such as 403,
    /// become Rejected.
    /// </summary>
    private static ContentFault FaultOf(HttpResponseMessage response) => response switch
    {
        { StatusCode: HttpStatusCode.NotFound } => ContentFault.NotFound,
        { StatusCode: HttpStatusCode.BadGateway } => ContentFault.BadGateway,
        { StatusCode: HttpStatusCode.ServiceUnavailable } => ContentFault.Unavailable,
        { StatusCode: HttpStatusCode.GatewayTimeout } => ContentFault.GatewayTimeout,
        { Headers.Location: { IsAbsoluteUri: true, Scheme: not "https" } } => ContentFault.InsecureAddress,
        _ => ContentFault.Rejected,
    };

    /// <summary>
    /// Order matters: a refused connection is also a ConnectionError, so the socket arms must
    /// precede the one for Unreachable. A cancellation means Timeout here only because Await has
    /// already ruled out the caller's own.
    /// </summary>
    private static ContentFault FaultOf(Exception error) => error switch
    {
        OperationCanceledException => ContentFault.Timeout,
        { InnerException: SocketException { SocketErrorCode: SocketError.TimedOut } } => ContentFault.Timeout,
        { InnerException: SocketException { SocketErrorCode: SocketError.ConnectionRefused } } => ContentFault.ConnectionRefused,
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError, InnerException: ContentFaultException inner } =>
            inner.Fault,
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } => ContentFault.Untrusted,
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError } =>
            ContentFault.Unreachable,
        _ => ContentFault.ConnectionCut,
    };

    // Each wait has its own allowance, so a slow transfer may take as long as it likes while a silent one ends.
    private T Await<T>(Func<CancellationToken, Task<T>> begin, CancellationToken cancel)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        patience.CancelAfter(settings.StallTimeout);
        try
        {
            // GetResult rethrows the task's own exception, not an AggregateException, which the
            // filter below would let through.
            return begin(patience.Token).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            // The linked token fires for the caller and for the timer alike, so the caller's token
            // tells them apart.
            var fault = cancel.IsCancellationRequested ? ContentFault.Cancelled : FaultOf(error);
            var cause = error.GetBaseException();
            // For a refused certificate the dates are in the inner Detail; its Message holds only
            // the fixed sentence.
            throw new ContentFaultException(fault, $"{address}: {(cause is ContentFaultException inner ? inner.Detail : cause.Message)}");
        }
    }
}
