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

    /// <summary>Lets some operations through and fails the next; as after a crash, all later ones too if it stays down.</summary>
    public void FailAfter(int operations, bool staysDown) => (_operationsLeft, _staysDown, HasFailed) = (operations, staysDown, false);

    public void Recover() => (_operationsLeft, IsFull, IsReadOnly) = (null, false, false);

    public long? SizeOf(string file) => Disk().SizeOf(file);

    public byte[] Read(string file) => Disk().Read(file);

    public void Write(string file, byte[] bytes)
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException("Permission denied.");
        if (IsFull || _operationsLeft == 0)
            _disk.Write(file, bytes[..(bytes.Length / 2)]);

        if (IsFull)
            throw new IOException("No space left on device.", FileErrors.NoSpace);

        Disk().Write(file, bytes);
    }

    public void MoveFile(string from, string to) => Disk().MoveFile(from, to);

    public void DeleteFile(string file) => Disk().DeleteFile(file);

    public string[] FoldersIn(string folder) => Disk().FoldersIn(folder);

    public void MoveFolder(string from, string to) => Disk().MoveFolder(from, to);

    public void DeleteFolder(string folder) => Disk().DeleteFolder(folder);

    private LocalFileSystem Disk()
    {
        var left = _operationsLeft--;
        if (left != 0 && !(left < 0 && _staysDown))
            return _disk;

        HasFailed = true;
        throw new IOException("Input/output error.");
    }
}
