using System.Runtime.InteropServices;

namespace Tavimo.Engine;

/// <summary>The C library's allocator, in which decoded pictures and a software rasteriser's textures lie.</summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3;

    private static readonly bool CanSetOptions = Exports("mallopt"), CanTrim = Exports("malloc_trim");

    /// <summary>Has large blocks go back to the system when freed. Left alone, the allocator learns to keep them.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!CanSetOptions)
            return;

        // From the size of a small picture's pixels up: a picture is freed once nothing holds it and decoded again when it is next
        // held, on whichever decoder is free, and blocks of that size kept in each thread's arena would leave their room there.
        _ = SetOption(MappingThreshold, 32 * 1024);

        // Without some slack the heap would shrink and grow again around every draw call.
        _ = SetOption(TrimThreshold, 4 * 1024 * 1024);
    }

    /// <summary>
    /// Gives the system back the pages that lie free between blocks still in use. Left alone, Linux's allocator keeps them in
    /// each thread's arena, for whatever that thread may ask for next. It takes a fraction of a millisecond.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (CanTrim)
            _ = Trim(0);
    }

    private static bool Exports(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out _);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
