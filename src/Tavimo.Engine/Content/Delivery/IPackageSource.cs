namespace Tavimo.Engine;

/// <summary>The content host. It is read off the game thread and fails with a <see cref="ContentFaultException"/>.</summary>
internal interface IPackageSource : IDisposable
{
    bool NeedsNetwork { get; }

    Stream Open(string fileName, CancellationToken cancel);

    /// <summary>Waits for the next bytes of a stream from <see cref="Open"/>; 0 at its end.</summary>
    int Read(Stream stream, Memory<byte> into, CancellationToken cancel);
}
