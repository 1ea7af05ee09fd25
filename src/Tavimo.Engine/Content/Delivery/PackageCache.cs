using System.Collections.Concurrent;

namespace Tavimo.Engine;

/// <summary>The downloaded packages, one sub-folder each. Safe to use from any thread.</summary>
internal sealed class PackageCache(IFileSystem files, string dataFolder)
{
    private readonly string _dataFolder = dataFolder;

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
                StoreClearingTheWay(package, bytes);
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

    /// <summary>
    /// A package, checked again, to be read from where it lies: an open package holds none of its bytes in memory beyond what
    /// is read. The cache replaces a package by renaming, so what was checked is what is read. A damaged package is dropped,
    /// so that the next download repairs it.
    /// </summary>
    public Stream Open(PackageInfo package)
    {
        if (_unwritten.TryGetValue(package, out var kept))
            return new MemoryStream(kept, writable: false);

        var stream = Guarded(() => files.SizeOf(FileOf(package)) is null ? null : files.OpenRead(FileOf(package)))
            ?? throw new ContentFaultException(ContentFault.NotCached, package.Name);
        bool isWhole = false;
        try
        {
            isWhole = Guarded(() => package.Matches(stream));
        }
        finally
        {
            if (!isWhole)
                stream.Dispose();
        }

        if (isWhole)
        {
            stream.Position = 0;
            return stream;
        }

        Remove(package);
        throw new ContentFaultException(ContentFault.DamagedInCache, package.Name);
    }

    public void Remove(PackageInfo package)
    {
        if (!_unwritten.TryRemove(package, out _))
            Change(() => files.DeleteFolder(FolderOf(package)));
    }

    // Anything in the way, a file where a folder belongs or a folder that may not be changed, is moved aside once: nothing that
    // the cache holds can stop a game from being installed again.
    private void StoreClearingTheWay(PackageInfo package, byte[] bytes)
    {
        for (int tries = 2; ; tries--)
        {
            string at = _staging;
            try
            {
                Store(package, bytes, ref at);
                return;
            }
            catch (Exception error) when (tries > 1 && FileErrors.Is(error) && !FileErrors.IsDiskFull(error) && MoveAside(at, error))
            {
            }
        }
    }

    /// <param name="at">Set to the path that each step works on, so that a refusal of the disk names what stood in its way.</param>
    private void Store(PackageInfo package, byte[] bytes, ref string at)
    {
        string folder = FolderOf(package);
        at = _staging;
        files.DeleteFolder(_staging);
        files.Write(Path.Combine(_staging, package.FileName), bytes);
        at = folder;
        files.DeleteFolder(folder);
        at = files.SizeOf(folder) is null ? Folder : folder;
        files.MoveFolder(_staging, folder);
    }

    /// <summary>
    /// Moves aside a file that stands where a folder belongs, or a folder that refused the app, or the folder that holds it when that
    /// refuses to be looked into. False when nothing was moved: other failures of the disk are no fault of what it holds.
    /// </summary>
    private bool MoveAside(string path, Exception error)
    {
        bool isRefused = error is UnauthorizedAccessException;
        for (string at = path; at.StartsWith(_dataFolder + Path.DirectorySeparatorChar); at = Path.GetDirectoryName(at)!)
        {
            if (TryMoveAside(at, mayBeFolder: isRefused) is { } moved)
                return moved;
        }

        return false;
    }

    /// <summary>Whether it was moved; null when its folder refuses to say whether it is there.</summary>
    private bool? TryMoveAside(string path, bool mayBeFolder)
    {
        EntryKind kind;
        try
        {
            kind = files.KindOf(path);
        }
        catch (UnauthorizedAccessException)
        {
            return mayBeFolder ? null : false;
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            return false;
        }

        try
        {
            return (kind is not EntryKind.Folder || mayBeFolder) && Aside.Move(files, path);
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            return false;
        }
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
