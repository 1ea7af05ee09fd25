using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tavimo.Core.Tests;

/// <summary>What a <see cref="LoopbackServer"/> does wrong. A number is the status that it answers with.</summary>
/// <remarks><see cref="Paced"/> sends each file in chunks that the test lets go one by one.</remarks>
public enum Mischief
{
    None, Refuse, Cut, Stall, Trickle, Paced, WrongBytes, WrongCertificate, NotYetValid, Expired, RedirectToHttp, RedirectToHttps,
}

/// <summary>A real HTTPS server for a folder of files, which misbehaves on request.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>The bytes of each chunk of a paced answer.</summary>
    public const int ChunkSize = 1024;

    // The certificates out of date are trusted, so that their dates alone are wrong.
    private static readonly X509Certificate2 Trusted = NewCertificate("trusted"), Stranger = NewCertificate("stranger"),
        Early = NewCertificate("early", validFrom: 1, validTo: 2), Late = NewCertificate("late", validFrom: -2, validTo: -1);

    private readonly string _folder;
    private readonly int _port;
    private readonly TaskCompletionSource _resumed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ConcurrentDictionary<string, int> _requests = [];
    private readonly SemaphoreSlim _chunks = new(0);
    private readonly CancellationTokenSource _closing = new();
    private long _sent;
    private TcpListener _listener;
    private Mischief _mischief;
    private string? _victim;

    public LoopbackServer(string folder)
    {
        _folder = folder;
        _listener = Listen(0);
        _port = ((IPEndPoint)_listener.LocalEndpoint).Port;
    }

    /// <summary>Its path is made of the very words that failures are sorted by.</summary>
    public string Address => $"https://127.0.0.1:{_port}/404/503/timeout/enospc";

    public static X509ChainPolicy Trust => new()
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { Trusted, Early, Late },
        RevocationMode = X509RevocationMode.NoCheck,
    };

    /// <param name="fileName">The one file that it concerns; all of them by default.</param>
    public void Do(Mischief mischief, string? fileName = null)
    {
        if (mischief == Mischief.Refuse)
            _listener.Dispose();
        else if (_mischief == Mischief.Refuse)
            _listener = Listen(_port);
        (_mischief, _victim) = (mischief, fileName);
    }

    /// <summary>How many times a file has been asked for.</summary>
    public int RequestsFor(string fileName) => _requests.GetValueOrDefault(fileName);

    /// <summary>The bytes of paced answers that it has sent so far.</summary>
    public long Sent => Interlocked.Read(ref _sent);

    /// <summary>Lets a paced answer send its next chunk, now or as soon as one is asked for.</summary>
    public void LetOneChunkGo() => _chunks.Release();

    /// <summary>Lets the stalled answers go on.</summary>
    public void Resume() => _resumed.TrySetResult();

    public void Dispose()
    {
        Resume();
        _closing.Cancel();
        _listener.Dispose();
    }

    // A byte every 20 ms, about 50 a second, for three seconds; then it hangs up, so that a client that waits for ever learns of it.
    private static async Task Trickle(byte[] body, Stream to)
    {
        foreach (byte next in body.Take(150))
        {
            await to.WriteAsync(new[] { next });
            await to.FlushAsync();
            await Task.Delay(20);
        }
    }

    private async Task SendPaced(byte[] body, Stream to)
    {
        for (int at = 0; at < body.Length; at += ChunkSize)
        {
            await _chunks.WaitAsync(_closing.Token);
            int count = Math.Min(ChunkSize, body.Length - at);
            await to.WriteAsync(body.AsMemory(at, count));
            await to.FlushAsync();
            Interlocked.Add(ref _sent, count);
        }
    }

    /// <param name="validFrom">In days from now, as is <paramref name="validTo"/>.</param>
    private static X509Certificate2 NewCertificate(string name, int validFrom = -1, int validTo = 1)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        var request = new CertificateRequest($"CN=Tavimo tests {name}", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(validFrom), DateTimeOffset.UtcNow.AddDays(validTo));

        // Windows serves only with a key that has been through an export.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
    }

    private TcpListener Listen(int port)
    {
        var listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync());
        });
        return listener;
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        await using var tls = new SslStream(client.GetStream());
        try
        {
            await tls.AuthenticateAsServerAsync(_mischief switch
            {
                Mischief.WrongCertificate => Stranger,
                Mischief.NotYetValid => Early,
                Mischief.Expired => Late,
                _ => Trusted,
            });
            var request = new StreamReader(tls);
            string path = (await request.ReadLineAsync())?.Split(' ')[1] ?? throw new EndOfStreamException();
            while (await request.ReadLineAsync() is { Length: > 0 })
            { }
            await Answer(path, tls);
        }
        catch (Exception hungUp) when (hungUp is IOException or AuthenticationException or OperationCanceledException)
        {
        }
    }

    private async Task Answer(string path, Stream to)
    {
        string name = Path.GetFileName(path);
        _requests.AddOrUpdate(name, 1, (_, count) => count + 1);
        var mischief = (_victim ?? name) == name && !path.StartsWith("/moved") ? _mischief : Mischief.None;
        var body = File.ReadAllBytes(Path.Combine(_folder, name));
        if (mischief == Mischief.WrongBytes)
            body[body.Length / 2] ^= 1;

        string head = mischief switch
        {
            Mischief.RedirectToHttp => $"302 Found\r\nLocation: http://127.0.0.1:{_port}/moved/{name}",
            Mischief.RedirectToHttps => $"302 Found\r\nLocation: /moved/{name}",
            >= (Mischief)400 => $"{(int)mischief} No",
            _ => "200 OK",
        };
        await to.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        if (mischief == Mischief.Trickle)
        {
            await Trickle(body, to);
            return;
        }

        if (mischief == Mischief.Paced)
        {
            await SendPaced(body, to);
            return;
        }

        await to.WriteAsync(body.AsMemory(0, body.Length / 2));
        if (mischief == Mischief.Stall)
            await _resumed.Task;
        if (mischief != Mischief.Cut)
            await to.WriteAsync(body.AsMemory(body.Length / 2));
    }
}
