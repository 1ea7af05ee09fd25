using System.Runtime.InteropServices;

namespace Tavimo.Desktop;

/// <summary>The messages that Linux's sound library would print on standard error, which the app keeps to itself.</summary>
internal static unsafe class AlsaMessages
{
    /// <summary>
    /// Drops them from now on. Without a sound card the library prints several lines of its own while SDL looks for one,
    /// before the app's single line that says it plays on silently; that line is the one a user should see.
    /// </summary>
    public static void Drop()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out nint library))
            return;

        // SDL loads the same library by the same name, so the handler set here is the one it hears from.
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            _ = ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    private const string Library = "libasound.so.2";

    // The library calls it with more arguments after the format, which a function that reads none of them may leave alone.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
