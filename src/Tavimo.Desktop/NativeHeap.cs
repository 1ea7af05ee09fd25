using System.Runtime.InteropServices;

namespace Tavimo.Desktop;

/// <summary>The C library's allocator, in which decoded pictures and a software rasteriser's textures lie.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3;

    /// <summary>Has large blocks go back to the system when freed. Left alone, Linux's allocator learns to keep them.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out _))
            return;

        _ = SetOption(MappingThreshold, 128 * 1024);

        // Without some slack the heap would shrink and grow again around every draw call.
        _ = SetOption(TrimThreshold, 4 * 1024 * 1024);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
