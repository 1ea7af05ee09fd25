using System.Runtime.InteropServices;

namespace Tavimo.Desktop;

/// <summary>The C library's allocator, in which decoded pictures and a software rasteriser's textures lie.</summary>
internal static partial class NativeHeap
{
    private const int MappingThreshold = -3;

    /// <summary>Has large blocks go back to the system when freed. Left alone, Linux's allocator learns to keep them.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out _))
            _ = SetOption(MappingThreshold, 128 * 1024);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
