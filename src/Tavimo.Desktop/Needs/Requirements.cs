using System.Runtime.InteropServices;

namespace Tavimo.Desktop;

/// <summary>
/// What the app needs of a Linux system, looked for before the code that would fail without it, so that each missing part is
/// named in one line instead of a stack trace or an abort.
/// </summary>
public static class Requirements
{
    private static readonly Requirement[] X11 =
    [
        new("the X11 libraries", "libx11-6", "libX11.so.6"),
        new("the X11 libraries", "libxext6", "libXext.so.6"),
    ];

    private static readonly Requirement OpenGl = new("OpenGL", "libgl1", "libGL.so.1");

    // Under X11 the window draws through GLX, which the OpenGL library brings; under Wayland, through EGL.
    private static readonly Requirement Egl = new("OpenGL", "libegl1", "libEGL.so.1");

    private static readonly Requirement[] Always =
    [
        // The drawing library is linked against it, and cannot even be loaded without it.
        new("the font library", "libfontconfig1", "libfontconfig.so.1"),

        // Every package is checked by its SHA-256, which .NET computes with OpenSSL on Linux. Without it .NET aborts the process.
        new("OpenSSL to check its games", "libssl3", "libssl.so.3", "libssl.so.1.1"),
    ];

    private static readonly Requirement Sound = new(
        "a sound library", "libasound2 libpulse0",
        "libasound.so.2", "libpulse.so.0", "libpipewire-0.3.so.0", "libjack.so.0", "libsndio.so.7");

    /// <summary>A line for each part that is missing, in the order to install them; none off Linux.</summary>
    public static List<string> Missing() =>
        Missing(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The line that says why there is no sound, once no sound output could be opened.</summary>
    /// <param name="reason">What the sound system said.</param>
    public static string Silence(string? reason) => !OperatingSystem.IsLinux() || Sound.IsInstalled
        ? $"Tavimo plays on silently: it found no sound output ({reason})."
        : $"Tavimo plays on silently: no sound library is installed {Sound.Remedy}.";

    /// <param name="loads">Whether a shared library of that name loads; the system's own loader when not given.</param>
    internal static List<string> Missing(string? x11Display, string? waylandDisplay, Func<string, bool>? loads = null)
    {
        loads ??= file => NativeLibrary.TryLoad(file, out _);
        List<string> missing = [];
        if (!OperatingSystem.IsLinux())
            return missing;

        bool hasX11 = !string.IsNullOrEmpty(x11Display), hasWayland = !string.IsNullOrEmpty(waylandDisplay);
        if (!hasX11 && !hasWayland)
            missing.Add("Tavimo found no display: neither DISPLAY nor WAYLAND_DISPLAY is set.");

        // Under Wayland, X11 is only the first choice, and the window may open without it.
        bool hasX11Libraries = X11.All(library => library.IsFoundBy(loads));
        if (!hasWayland)
        {
            missing.AddRange(X11.Where(library => !library.IsFoundBy(loads)).Select(library => library.Complaint));
            if (hasX11 && hasX11Libraries && !X11Display.Answers(x11Display!))
                missing.Add($"Tavimo found no display: DISPLAY={x11Display} does not answer, or does not let Tavimo in.");
        }

        // Whatever the display, the window must be drawn in: through EGL too where it may open under Wayland.
        bool mayOpenUnderWayland = hasWayland && !(hasX11 && hasX11Libraries && X11Display.Answers(x11Display!));
        Requirement[] drawing = mayOpenUnderWayland ? [OpenGl, Egl] : [OpenGl];
        missing.AddRange(drawing.Where(library => !library.IsFoundBy(loads)).Select(library => library.Complaint));

        missing.AddRange(Always.Where(library => !library.IsFoundBy(loads)).Select(library => library.Complaint));
        return missing;
    }
}
