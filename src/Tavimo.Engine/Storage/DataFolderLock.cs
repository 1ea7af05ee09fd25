namespace Tavimo.Engine;

/// <summary>Keeps a data folder to one running copy of the app. The system lets go when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string Name = "tavimo.lock";

    // EWOULDBLOCK on Linux and on macOS; ERROR_SHARING_VIOLATION on Windows.
    private const int LinuxHeld = 11, MacHeld = 35, WindowsHeld = unchecked((int)0x80070020);

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the folder, making it if need be; null while another copy holds it, or when it cannot be taken at all.</summary>
    /// <param name="refusal">Why the folder cannot be taken, when no other copy holds it; a copy must not run on it then.</param>
    /// <remarks>
    /// A copy that is turned away by another has written nothing: the folder and the lock file are made only when they are not
    /// there. Anything but a file in the lock's place is moved aside like a damaged data file, since a copy that ran beside it
    /// without the lock could undo another's saves.
    /// </remarks>
    public static DataFolderLock? TryTake(string folder, out Exception? refusal)
    {
        var disk = LocalFileSystem.Instance;
        string file = Path.Combine(folder, Name);
        refusal = null;
        try
        {
            var kind = disk.KindOf(file);
            if (kind is EntryKind.Folder or EntryKind.Other)
                MoveAside(disk, file);
            else if (kind is EntryKind.None)
                Directory.CreateDirectory(folder);
            return new(new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (error.HResult is LinuxHeld or MacHeld or WindowsHeld)
        {
            return null;
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            refusal = error;
            return null;
        }
    }

    public void Dispose() => _file.Dispose();

    // Two copies that start together may both find it in the way; the one that comes second finds it gone.
    private static void MoveAside(IFileSystem disk, string file)
    {
        try
        {
            Aside.Move(disk, file);
        }
        catch (Exception error) when (FileErrors.Is(error) && disk.KindOf(file) is EntryKind.None or EntryKind.File)
        {
        }
    }
}
