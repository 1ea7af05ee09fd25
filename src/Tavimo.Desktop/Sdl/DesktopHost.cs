using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>Runs an app in a native window.</summary>
public sealed unsafe class DesktopHost : IHost, IDisposable
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly SdlEvents _events;
    private readonly SdlSpeaker? _speaker;
    private double _due;

    public DesktopHost(Display display, string dataFolder)
    {
        Display = display;
        DataFolder = dataFolder;
        _speaker = SdlSpeaker.TryOpen(out string? silence);
        Silence = _speaker is null ? Requirements.Silence(silence) : null;
        Device = new SdlDevice(display);
        _events = new SdlEvents(display);
        SDL_SetWindowMinimumSize(display.Window, 480, 270);
    }

    public Display Display { get; }
    public double Now => SDL_GetTicksNS() / NanosecondsPerSecond;
    public TimeProvider Calendar => TimeProvider.System;
    public string DataFolder { get; }
    public Vector2 WindowSize => Display.Size;
    public IGraphicsDevice Graphics => Display.Graphics;
    public ISpeaker? Speaker => _speaker;
    public IDevice Device { get; }

    /// <summary>Why there is no sound, for the user; null when there is.</summary>
    public string? Silence { get; }

    /// <summary>Plays frames until the run is asked to quit.</summary>
    public void Play(Runtime runtime)
    {
        using var terminate = SdlEvents.CloseOn(PosixSignal.SIGTERM);
        using var interrupt = SdlEvents.CloseOn(PosixSignal.SIGINT);
        while (!runtime.IsQuitRequested)
            PlayFrame(runtime);
    }

    /// <summary>
    /// Plays a frame, shows it when it drew anything new, and sleeps until the next is due, so that a frame left undrawn costs no
    /// more than the game's own steps. While minimised it sleeps until something happens.
    /// </summary>
    public void PlayFrame(Runtime runtime)
    {
        if (runtime.IsInBackground)
            SdlEvents.WaitForOne();

        bool drew = runtime.Frame();
        if (runtime.IsInBackground)
            return;

        if (drew)
            Display.Present(runtime.VerticalSync);

        // Each frame is due a period after the one before, so that oversleeping is made up for; a late frame is not.
        double now = Now;
        _due = Math.Max(_due + 1.0 / runtime.TargetFrameRate, now);
        SDL_DelayNS((ulong)((_due - now) * NanosecondsPerSecond));
    }

    public bool TryTakeEvent(out HostEvent next) => _events.TryTake(out next);

    public void SetTextEntry(bool wanted) => _ = wanted ? SDL_StartTextInput(Display.Window) : SDL_StopTextInput(Display.Window);

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            Console.WriteLine(entry.Message);
        else
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }

    public void Dispose() => _speaker?.Dispose();
}
