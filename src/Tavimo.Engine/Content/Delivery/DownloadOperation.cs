namespace Tavimo.Engine;

/// <summary>Fetches those of some packages that the cache lacks, one after another.</summary>
public sealed class DownloadOperation : ContentOperation
{
    private readonly List<Transfer> _transfers = [];

    internal DownloadOperation(PackageInfo[] packages, ContentLibrary library) => Begin(Steps(packages, library));

    /// <summary>The bytes to fetch; 0 until the cache has been looked at.</summary>
    public long TotalBytes { get; private set; }

    public long DownloadedBytes => _transfers.Sum(static transfer => (long)transfer.Received);

    /// <summary>From 0 to 1.</summary>
    public float Progress => TotalBytes > 0 ? (float)DownloadedBytes / TotalBytes : Succeeded ? 1 : 0;

    private IEnumerable<IOperation?> Steps(PackageInfo[] packages, ContentLibrary library)
    {
        var missing = library.FindMissing(packages);
        yield return missing;
        TotalBytes = missing.Take().Sum(package => (long)package.Size);

        foreach (var package in missing.Take())
        {
            var transfer = library.Transfers.Join(package, this);
            _transfers.Add(transfer);
            yield return transfer;
            transfer.ThrowIfFailed();
        }
    }
}
