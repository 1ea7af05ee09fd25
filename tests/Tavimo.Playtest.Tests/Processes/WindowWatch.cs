using System.Runtime.InteropServices;

namespace Tavimo.Playtest.Tests;

/// <summary>Watches an X display, from the moment it is made, for the next window to be shown on it.</summary>
/// <remarks>
/// The watch is asked for and confirmed by the server before the constructor returns, so that a window shown at once after is not
/// missed, as it could be by a watcher in a process of its own. Disposing ends the watch, the server still running.
/// </remarks>
internal sealed unsafe class WindowWatch : IDisposable
{
    private const long SubstructureNotify = 1 << 19;
    private const int MapNotify = 19, EventSize = 192, WindowAt = 40;

    private readonly nint _display, _root;

    public WindowWatch(string display)
    {
        fixed (byte* name = System.Text.Encoding.UTF8.GetBytes(display + '\0'))
            _display = XOpenDisplay(name);
        if (_display == 0)
            throw new PlaytestException($"The X display {display} does not answer.");

        _root = XDefaultRootWindow(_display);
        XSelectInput(_display, _root, SubstructureNotify);
        XSync(_display, 0);
        Shown = Task.Run(Watch);
    }

    /// <summary>The id of the next window shown, as the X tools write it; null when the watch ended first.</summary>
    public Task<string?> Shown { get; }

    private bool _ending;

    /// <summary>Ends the watch: a made-up event of its own wakes it, and the connection closes.</summary>
    public void Dispose()
    {
        if (!Shown.IsCompleted)
        {
            _ending = true;
            byte* wake = stackalloc byte[EventSize];
            new Span<byte>(wake, EventSize).Clear();
            *(int*)wake = MapNotify;
            nint other;
            fixed (byte* name = System.Text.Encoding.UTF8.GetBytes(Marshal.PtrToStringUTF8(XDisplayString(_display)) + '\0'))
                other = XOpenDisplay(name);
            XSendEvent(other, _root, 0, SubstructureNotify, wake);
            XCloseDisplay(other);
            Shown.Wait();
        }

        XCloseDisplay(_display);
    }

    private string? Watch()
    {
        byte* next = stackalloc byte[EventSize];
        do
            XNextEvent(_display, next);
        while (*(int*)next != MapNotify);

        return _ending ? null : $"0x{*(ulong*)(next + WindowAt):x}";
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(byte* name);

    [DllImport("libX11.so.6")]
    private static extern nint XDisplayString(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XSelectInput(nint display, nint window, long mask);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XNextEvent(nint display, byte* next);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, long mask, byte* sent);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
