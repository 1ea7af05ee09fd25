namespace Tavimo.Engine;

/// <summary>The real disks, made to fail at a chosen operation, to rehearse a crash or a full drive.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly LocalFileSystem _disk = LocalFileSystem.Instance;
    private int? _operationsLeft;
    private bool _staysDown;

    /// <summary>Whether the operation chosen last has been reached.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>While set, a write stops halfway for want of space.</summary>
    public bool IsFull { get; set; }

    /// <summary>While set, every write is refused.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>A folder without permission: what lies in it can be neither seen nor changed, but the folder itself can be moved.</summary>
    public string? LockedFolder { get; set; }

    /// <summary>Lets some operations through and fails the next; as after a crash, all later ones too if it stays down.</summary>
    public void FailAfter(int operations, bool staysDown) => (_operationsLeft, _staysDown, HasFailed) = (operations, staysDown, false);

    public void Recover() => (_operationsLeft, IsFull, IsReadOnly, LockedFolder) = (null, false, false, null);

    public long? SizeOf(string file) => IsLocked(file) ? null : Disk().SizeOf(file);

    public EntryKind KindOf(string path) => Disk(path).KindOf(path);

    public byte[] Read(string file) => Disk(file).Read(file);

    public Stream OpenRead(string file) => Disk(file).OpenRead(file);

    public void Write(string file, byte[] bytes)
    {
        if (IsReadOnly || IsLocked(file))
            throw new UnauthorizedAccessException("Permission denied.");
        if (IsFull || _operationsLeft == 0)
            _disk.Write(file, bytes[..(bytes.Length / 2)]);

        if (IsFull)
            throw new IOException("No space left on device.", FileErrors.NoSpace);

        Disk().Write(file, bytes);
    }

    public void MoveFile(string from, string to) => Disk(from, to).MoveFile(from, to);

    public void DeleteFile(string file) => Disk(file).DeleteFile(file);

    public string[] FoldersIn(string folder) => Disk(Contents(folder)).FoldersIn(folder);

    // Only what a folder holds is locked, so the folder itself may be renamed, and its lock goes with it.
    public void MoveFolder(string from, string to)
    {
        Disk(from, to).MoveFolder(from, to);
        if (from == LockedFolder)
            LockedFolder = to;
    }

    public void DeleteFolder(string folder) => Disk(Contents(folder)).DeleteFolder(folder);

    private static string Contents(string folder) => Path.Combine(folder, "*");

    private bool IsLocked(string path) => LockedFolder is { } locked && path.StartsWith(locked + Path.DirectorySeparatorChar);

    private LocalFileSystem Disk(params string[] paths) => paths.FirstOrDefault(IsLocked) is { } refused
        ? throw new UnauthorizedAccessException($"Access to the path '{refused}' is denied.")
        : Disk();

    private LocalFileSystem Disk()
    {
        var left = _operationsLeft--;
        if (left != 0 && !(left < 0 && _staysDown))
            return _disk;

        HasFailed = true;
        throw new IOException("Input/output error.");
    }
}
