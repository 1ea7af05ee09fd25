namespace Tavimo.Engine;

/// <summary>One run of an app on a host: it turns the host's events and clock into frames.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly List<IDisposable> _resources = [];
    private double _lastFrameAt;
    private long? _collectAfter;

    /// <summary>Starts a run, which forgets every <see cref="PerRun{T}"/> value of the one before.</summary>
    public Runtime(IHost host, int seed)
    {
        RunNumber++;
        _current = this;
        Host = host;
        Chance = new Random(seed);
        _lastFrameAt = host.Now;
    }

    /// <summary>Raised with true when the window is minimised, and with false when it comes back.</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>Raised at an orderly exit, while every scene is still loaded.</summary>
    public event Action? Quitting;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No run has been started.");

    public IHost Host { get; }

    /// <summary>While in the background no time passes and nothing is drawn.</summary>
    public bool IsInBackground { get; private set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>How many frames a second the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How many frames a second idle motion needs to look the same once all is quiet; 0 draws it with every frame.</summary>
    public int IdleFrameRate { get; set; }

    /// <summary>Whether a frame that would look like the last is drawn all the same, as what times the drawing needs.</summary>
    public bool DrawsStillFrames { get; set; }

    /// <summary>How many frames have been drawn, rather than left as they were.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>Whether the host waits for the display before it shows a frame.</summary>
    public bool VerticalSync { get; set; }

    internal static int RunNumber { get; private set; }

    internal Random Chance { get; }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Has a resource disposed of when the run ends, after the scenes have gone.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        _resources.Add(resource);
        return resource;
    }

    /// <summary>
    /// Gives back the memory of garbage at the end of the next frame, once the pictures let go of in this one have gone. It makes
    /// a pause, so it is for when the view is covered.
    /// </summary>
    public void ReleaseMemory() => _collectAfter = Clock.Frame;

    /// <summary>
    /// Gives back the memory of garbage, and the free pages of the native heap. It makes a pause, so it is for when the view is
    /// covered.
    /// </summary>
    public void CollectGarbage()
    {
        if (!Host.IsStepped)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBackFreePages();
        }
    }

    /// <summary>Plays one frame, and says whether it drew a new picture; one that would look like the last is not drawn.</summary>
    /// <param name="draw">False leaves the picture out, for runs that nobody watches.</param>
    public bool Frame(bool draw = true)
    {
        bool wasInBackground = IsInBackground;
        TakeEvents();

        double now = Host.Now;
        double elapsed = wasInBackground ? 0 : now - _lastFrameAt;
        _lastFrameAt = now;
        if (IsInBackground)
            return false;

        Clock.Advance(elapsed);
        Stillness.Advance(IdleFrameRate);
        Speakers.Advance();
        ContentOperation.AdvanceAll();
        Lifecycle.StartNewcomers();
        Pointer.Dispatch();
        Lifecycle.Update();
        Routine.ResumeAll(atEndOfFrame: false);
        Tween.AdvanceAll();
        Lifecycle.LateUpdate();
        Lifecycle.StartNewcomers();
        Speakers.Feed(Host.Speaker);

        long drawnBefore = FramesDrawn;
        if (draw && Host.Graphics is not null)
            Log.Guard(this, static run => run.FramesDrawn += Compositor.DrawFrame(onlyIfChanged: !run.DrawsStillFrames) ? 1 : 0);

        Routine.ResumeAll(atEndOfFrame: true);
        Lifecycle.EndFrame();
        Texture.FreeUnheld();
        if (_collectAfter < Clock.Frame)
        {
            _collectAfter = null;
            CollectGarbage();
        }

        return FramesDrawn > drawnBefore;
    }

    /// <summary>Has the next frame drawn, since what was shown has been lost, as when the window was covered.</summary>
    public void Redraw() => Compositor.Invalidate();

    /// <summary>Ends the run in an orderly way: says so, unloads every scene and frees what the run owns.</summary>
    public void Dispose()
    {
        Log.GuardEach(Quitting, static listener => listener());
        Quitting = null;
        Stage.UnloadDownTo(0);
        Lifecycle.EndFrame();
        for (int i = _resources.Count - 1; i >= 0; i--)
            Log.Guard(_resources[i], static resource => resource.Dispose());
        _resources.Clear();
    }

    private void TakeEvents()
    {
        while (Host.TryTakeEvent(out var next))
        {
            switch (next.Kind)
            {
                case HostEventKind.PointerDown or HostEventKind.PointerMove or HostEventKind.PointerUp or HostEventKind.PointerCancel:
                    Pointer.Take(next);
                    Stillness.Stir();
                    break;
                case HostEventKind.Text or HostEventKind.Backspace:
                    Keyboard.Take(next);
                    Stillness.Stir();
                    break;
                case HostEventKind.Exposed:
                    Redraw();
                    break;
                case HostEventKind.Minimized or HostEventKind.Restored:
                    SetBackground(next.Kind == HostEventKind.Minimized);
                    break;
                case HostEventKind.CloseRequested:
                    Quit();
                    break;
            }
        }
    }

    private void SetBackground(bool inBackground)
    {
        if (inBackground == IsInBackground)
            return;

        IsInBackground = inBackground;
        if (inBackground)
            Pointer.BreakOff();
        else
            Redraw();
        Log.GuardEach(BackgroundChanged, listener => listener(IsInBackground));
    }
}
