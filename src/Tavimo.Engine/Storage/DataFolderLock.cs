using System.Net.Sockets;
using System.Text;

namespace Tavimo.Engine;

/// <summary>Keeps a data folder to one running copy of the app. The system lets go when the process ends, however it ends.</summary>
/// <remarks>
/// The lock file alone could be deleted under a running copy, with the folder or by itself, and a second copy would then take a new
/// one and write over the first's saves. So on Linux the copy also holds a name of the folder's path that only the system keeps,
/// which no change to the disk can free.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string Name = "tavimo.lock";

    // EWOULDBLOCK on Linux and on macOS; ERROR_SHARING_VIOLATION on Windows.
    private const int LinuxHeld = 11, MacHeld = 35, WindowsHeld = unchecked((int)0x80070020);

    private readonly FileStream _file;
    private readonly Socket? _name;

    private DataFolderLock(FileStream file, Socket? name) => (_file, _name) = (file, name);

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
        if (!TryTakeName(folder, out var name))
            return null;

        try
        {
            var kind = disk.KindOf(file);
            if (kind is EntryKind.Folder or EntryKind.Other)
                MoveAside(disk, file);
            else if (kind is EntryKind.None)
                Directory.CreateDirectory(folder);
            return new(new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), name);
        }
        catch (IOException error) when (error.HResult is LinuxHeld or MacHeld or WindowsHeld)
        {
            name?.Dispose();
            return null;
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            name?.Dispose();
            refusal = error;
            return null;
        }
    }

    public void Dispose()
    {
        _file.Dispose();
        _name?.Dispose();
    }

    /// <summary>Binds a socket in the system's own namespace to a name made from the folder's real path; false while another holds it.</summary>
    /// <remarks>
    /// The real path, since a second copy may reach the folder through a link to it, or to a folder above it, and must be turned
    /// away as one that came the first copy's way would be. Elsewhere than on Linux there is no such namespace, and the lock file
    /// is all.
    /// </remarks>
    private static bool TryTakeName(string folder, out Socket? name)
    {
        name = null;
        if (!OperatingSystem.IsLinux())
            return true;

        string path = RealPath.Of(folder);
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Bind(new UnixDomainSocketEndPoint(NameOf(path)));
            name = socket;
            return true;
        }
        catch (SocketException error) when (error.SocketErrorCode is SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            return false;
        }
    }

    // Not the system's cryptography, which may be missing, and which the app must live to say is missing: the name only keeps
    // two folders apart, and a 64-bit hash of their paths does.
    private static string NameOf(string path)
    {
        ulong hash = 14695981039346656037;
        foreach (byte part in Encoding.UTF8.GetBytes(path))
            hash = (hash ^ part) * 1099511628211;
        return $"\0tavimo-data-{hash:x16}";
    }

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
