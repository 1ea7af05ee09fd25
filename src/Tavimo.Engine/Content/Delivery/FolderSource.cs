namespace Tavimo.Engine;

/// <summary>A content host that is a folder of packages.</summary>
/// <remarks>
/// Opening or reading a file can block for good, on a pipe in a package's place or on a network share that has gone silent. So
/// each is done as work of the thread pool, which a transfer that has fallen behind its pace leaves behind.
/// </remarks>
internal sealed class FolderSource(string folder) : IPackageSource
{
    public bool NeedsNetwork => false;

    public Stream Open(string fileName, CancellationToken cancel)
    {
        string path = Path.Combine(folder, fileName);
        return WaitFor(Aside(() => File.OpenRead(path)), cancel, whenLeft: static stream => stream.Dispose());
    }

    public int Read(Stream stream, Memory<byte> into, CancellationToken cancel) =>
        WaitFor(Aside(() => stream.Read(into.Span)), cancel, whenLeft: null);

    public void Dispose()
    {
    }

    private static Task<T> Aside<T>(Func<T> work) =>
        Task.Run(() => Guarded(work), CancellationToken.None);

    /// <param name="whenLeft">Done with what the work gives should it end after all, once it has been given up on.</param>
    private static T WaitFor<T>(Task<T> work, CancellationToken cancel, Action<T>? whenLeft)
    {
        try
        {
            return work.WaitAsync(cancel).GetAwaiter().GetResult();
        }
        catch (OperationCanceledException error)
        {
            if (whenLeft is not null)
                work.ContinueWith(done => whenLeft(done.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
            throw new ContentFaultException(ContentFault.Cancelled, error.Message);
        }
    }

    private static T Guarded<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            var missing = error is FileNotFoundException or DirectoryNotFoundException;
            throw new ContentFaultException(missing ? ContentFault.MissingFromFolder : ContentFault.Unreachable, error.Message);
        }
    }
}
