using System.Collections.Concurrent;

namespace Tavimo.Engine;

/// <summary>The downloaded packages, one sub-folder each. Safe to use from any thread.</summary>
internal sealed class PackageCache(IFileSystem files, string dataFolder)
{
    // Beside the cache rather than in it, so that whatever the cache holds is a whole package.
    private readonly string _staging = Path.Combine(dataFolder, "downloading");
    private readonly Lock _changing = new();

    // With a data folder that may not be written, the games are still played: their packages last for the run.
    private readonly ConcurrentDictionary<PackageInfo, byte[]> _unwritten = [];

    public string Folder { get; } = Path.Combine(dataFolder, "cache");

    public bool Holds(PackageInfo package) =>
        _unwritten.ContainsKey(package) || Guarded(() => files.SizeOf(FileOf(package)) == package.Size);

    /// <summary>Checks the bytes against the catalog and moves them in, in one step, in place of any other version.</summary>
    public void Add(PackageInfo package, byte[] bytes, CancellationToken cancel)
    {
        if (!package.Matches(bytes))
            throw new ContentFaultException(ContentFault.WrongBytes, package.Name);

        Change(() =>
        {
            cancel.ThrowIfCancellationRequested();
            try
            {
                files.DeleteFolder(_staging);
                files.Write(Path.Combine(_staging, package.FileName), bytes);
                files.DeleteFolder(FolderOf(package));
                files.MoveFolder(_staging, FolderOf(package));
            }
            catch (Exception error) when (FileErrors.IsDiskFull(error))
            {
                files.DeleteFolder(_staging);
                throw;
            }
            catch (Exception error) when (FileErrors.IsWriteRefused(error))
            {
                _unwritten[package] = bytes;
            }
        });
    }

    /// <summary>A package's bytes, checked again. A damaged package is dropped, so that the next download repairs it.</summary>
    public byte[] Read(PackageInfo package)
    {
        if (_unwritten.TryGetValue(package, out var kept))
            return kept;

        var bytes = Guarded(() => files.SizeOf(FileOf(package)) is null ? null : files.Read(FileOf(package)))
            ?? throw new ContentFaultException(ContentFault.NotCached, package.Name);
        if (package.Matches(bytes))
            return bytes;

        Remove(package);
        throw new ContentFaultException(ContentFault.DamagedInCache, package.Name);
    }

    public void Remove(PackageInfo package)
    {
        if (!_unwritten.TryRemove(package, out _))
            Change(() => files.DeleteFolder(FolderOf(package)));
    }

    private static T Guarded<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            var fault = FileErrors.IsDiskFull(error) ? ContentFault.DiskFull : ContentFault.DiskFailure;
            throw new ContentFaultException(fault, error.Message);
        }
    }

    private void Change(Action change) => Guarded(() =>
    {
        lock (_changing)
            change();
        return true;
    });

    private string FolderOf(PackageInfo package) => Path.Combine(Folder, package.FolderName);

    private string FileOf(PackageInfo package) => Path.Combine(FolderOf(package), package.FileName);
}
