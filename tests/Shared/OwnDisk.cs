using System.Diagnostics;

namespace Tavimo.Testing;

/// <summary>A data folder on a small file system of its own, in memory, that a test can fill or make read-only.</summary>
internal sealed class OwnDisk : IDisposable
{
    private readonly DirectoryInfo _mountPoint;
    private readonly bool _ownsFolder;

    /// <param name="onto">The folder that the disk is mounted on, which stays once it is unmounted; a new one when absent.</param>
    /// <param name="size">How large the disk is, as mount takes it.</param>
    public OwnDisk(string? onto = null, string size = "64m")
    {
        (_mountPoint, _ownsFolder) = onto is null ? (Directory.CreateTempSubdirectory("tavimo-disk-"), true) : (new DirectoryInfo(onto), false);
        Mount("-t", "tmpfs", "-o", "size=" + size, "tmpfs", Folder);
    }

    public string Folder => _mountPoint.FullName;

    private string Filler => Path.Combine(Folder, "filler");

    /// <summary>Whether such a file system can be made here: only by the system's administrator, and only on Linux.</summary>
    public static bool CanBeMade => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && File.Exists("/bin/mount");

    internal const string CannotBeMade = "A file system of its own is mounted only by the administrator of a Linux system.";

    /// <summary>Makes every later save fail as it would on that disk: full, or else read-only.</summary>
    /// <param name="code">The code of the failure: <see cref="FailureCodes.DiskFull"/> or <see cref="FailureCodes.FolderNotWritable"/>.</param>
    public void Break(string code)
    {
        if (code is not FailureCodes.DiskFull)
        {
            Mount("-o", "remount,ro", Folder);
            return;
        }

        // Down to the last page, so that no new file can take even one.
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (int chunk in new[] { 1 << 20, 4096, 1 })
        {
            try
            {
                while (true)
                    filler.Write(new byte[chunk]);
            }
            catch (IOException error) when (FileErrors.IsDiskFull(error))
            {
            }
        }
    }

    public void Mend()
    {
        Mount("-o", "remount,rw", Folder);
        File.Delete(Filler);
    }

    public void Dispose()
    {
        Mount("-u", Folder);
        if (_ownsFolder)
            _mountPoint.Delete(recursive: true);
    }

    private static void Mount(params string[] arguments)
    {
        bool unmounting = arguments[0] == "-u";
        using var process = Process.Start(unmounting ? "umount" : "mount", unmounting ? arguments[1..] : arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}

/// <summary>A theory on an <see cref="OwnDisk"/>, skipped, saying so, where none can be made.</summary>
public sealed class OnOwnDiskTheoryAttribute : TheoryAttribute
{
    public OnOwnDiskTheoryAttribute() => Skip = OwnDisk.CanBeMade ? null : OwnDisk.CannotBeMade;
}

/// <summary>A fact on an <see cref="OwnDisk"/>, skipped, saying so, where none can be made.</summary>
public sealed class OnOwnDiskFactAttribute : FactAttribute
{
    public OnOwnDiskFactAttribute() => Skip = OwnDisk.CanBeMade ? null : OwnDisk.CannotBeMade;
}
