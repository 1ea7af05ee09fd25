namespace Tavimo.Engine;

/// <summary>Tells the failures of a disk from the faults of a program.</summary>
public static class FileErrors
{
    // ENOSPC on Linux and macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    internal const int NoSpace = 28;
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    // EROFS on Linux and macOS; ERROR_WRITE_PROTECT on Windows.
    private const int ReadOnlyDrive = 30;
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether a write failed because it is not allowed, or because its folder cannot be made.</summary>
    public static bool IsWriteRefused(Exception error) =>
        error is UnauthorizedAccessException or DirectoryNotFoundException or FileNotFoundException
            or IOException { HResult: ReadOnlyDrive or WindowsWriteProtected };

    public static bool IsDiskFull(Exception error) =>
        error is IOException { HResult: NoSpace or WindowsHandleDiskFull or WindowsDiskFull };
}
