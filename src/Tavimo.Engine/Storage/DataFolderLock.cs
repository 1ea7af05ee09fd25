namespace Tavimo.Engine;

/// <summary>Keeps a data folder to one running copy of the app. The system lets go when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string Name = "tavimo.lock";

    // EWOULDBLOCK on Linux and on macOS; ERROR_SHARING_VIOLATION on Windows.
    private const int LinuxHeld = 11, MacHeld = 35, WindowsHeld = unchecked((int)0x80070020);

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>Takes the folder, making it if need be; null while another copy holds it.</summary>
    /// <remarks>
    /// A copy that is turned away has written nothing: the folder and the lock file are made only when they are not there.
    /// A folder that cannot even take the lock file is taken without a lock, since no copy can save anything in it.
    /// </remarks>
    public static DataFolderLock? TryTake(string folder)
    {
        string file = Path.Combine(folder, Name);
        try
        {
            if (!File.Exists(file))
                Directory.CreateDirectory(folder);
            return new(new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (error.HResult is LinuxHeld or MacHeld or WindowsHeld)
        {
            return null;
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
