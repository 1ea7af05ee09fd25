using System.Runtime.InteropServices;

namespace Tavimo.Desktop;

/// <summary>Where the app keeps its data unless it is told otherwise: <c>Tavimo</c> in the user's local application data folder.</summary>
internal static unsafe partial class UserDataFolder
{
    /// <summary>The folder; null when no home folder is known.</summary>
    public static string? Folder => LocalData() is { } found ? Path.Combine(found, "Tavimo") : null;

    /// <remarks>
    /// .NET takes a relative HOME as it is, which would put the data wherever the app happens to be started from, and a different
    /// history each time; such a HOME names no folder, so it is passed over as if it were not set, for the system's own record.
    /// </remarks>
    private static string? LocalData()
    {
        string found = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (Path.IsPathRooted(found) || !OperatingSystem.IsLinux())
            return found;

        var user = FindUser(GetUserId());
        string? home = user is null ? null : Marshal.PtrToStringUTF8(user->Home);
        return home is { Length: > 0 } && Path.IsPathRooted(home) ? Path.Combine(home, ".local", "share") : null;
    }

    [LibraryImport("libc", EntryPoint = "getuid")]
    private static partial uint GetUserId();

    [LibraryImport("libc", EntryPoint = "getpwuid")]
    private static partial UserRecord* FindUser(uint user);

    /// <summary>The system's record of a user, as its C library lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct UserRecord
    {
        public readonly nint Name, Password;
        public readonly uint User, Group;
        public readonly nint Comment, Home, Shell;
    }
}
