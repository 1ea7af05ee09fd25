namespace Tavimo.Engine;

/// <summary>A content host that is a folder of packages.</summary>
internal sealed class FolderSource(string folder) : IPackageSource
{
    public bool NeedsNetwork => false;

    public Stream Open(string fileName, CancellationToken cancel) => Guarded(() => File.OpenRead(Path.Combine(folder, fileName)));

    public int Read(Stream stream, Memory<byte> into, CancellationToken cancel) => Guarded(() => stream.Read(into.Span));

    public void Dispose()
    {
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
            throw new ContentFaultException(missing ? ContentFault.NotFound : ContentFault.Unreachable, error.Message);
        }
    }
}
