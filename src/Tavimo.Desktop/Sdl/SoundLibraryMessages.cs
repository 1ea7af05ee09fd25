using System.Runtime.InteropServices;

namespace Tavimo.Desktop;

/// <summary>The messages that Linux's sound libraries would print on standard error, which the app keeps to itself.</summary>
internal static unsafe class SoundLibraryMessages
{
    /// <summary>
    /// Drops them from now on. While SDL looks for a way to play, a library that finds no sound card or no sound server prints
    /// lines of its own before the app's single line that says it plays on silently; that line is the one a user should see.
    /// </summary>
    public static void Drop()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // SDL loads each library by the same name, so what is set here is what it hears from.
        if (Export("libasound.so.2", "snd_lib_error_set_handler") is { } setHandler)
            _ = ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);

        // Installed without its server, as other packages often bring it, PipeWire says twice that it has no client settings.
        if (Export("libpipewire-0.3.so.0", "pw_log_set_level") is { } setLevel)
            ((delegate* unmanaged<int, void>)setLevel)(NoLevel);
    }

    // The lowest level of PipeWire's log, below its errors.
    private const int NoLevel = 0;

    private static nint? Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint export) ? export : null;

    // The library calls it with more arguments after the format, which a function that reads none of them may leave alone.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
