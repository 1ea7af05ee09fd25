using System.Runtime.InteropServices;

namespace Tavimo.Engine;

/// <summary>Asks Linux what kind of entry a path names, which .NET does not say: to it a pipe or a device is a file.</summary>
internal static unsafe partial class UnixEntries
{
    private const int CurrentFolder = -100, KindOnly = 0x1, Size = 256, ModeAt = 28;
    private const int TypeBits = 0xF000, PlainFile = 0x8000, Folder = 0x4000;
    private const int NoEntry = 2, Refused = 13, NotAFolder = 20;

    public static bool Answers { get; } = OperatingSystem.IsLinux() &&
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "statx", out _);

    /// <summary>The kind, following links; what the system refuses to say is thrown as .NET would throw it.</summary>
    public static EntryKind KindOf(string path)
    {
        byte* answer = stackalloc byte[Size];
        if (Ask(CurrentFolder, path, 0, KindOnly, answer) != 0)
        {
            return Marshal.GetLastPInvokeError() switch
            {
                NoEntry or NotAFolder => EntryKind.None,
                Refused => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
                int error => throw new IOException(Marshal.GetPInvokeErrorMessage(error), error),
            };
        }

        return (*(ushort*)(answer + ModeAt) & TypeBits) switch
        {
            PlainFile => EntryKind.File,
            Folder => EntryKind.Folder,
            _ => EntryKind.Other,
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Ask(int folder, string path, int flags, uint mask, byte* answer);
}
