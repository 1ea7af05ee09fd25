using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Tavimo.Engine;

/// <summary>A run on the headless host, driven frame by frame. An exception that a frame logs is thrown again here.</summary>
public class HeadlessRun : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly DirectoryInfo? _ownFolder;
    private readonly int _seed;
    private int _entriesSeen;

    /// <param name="dataFolder">Where the run keeps its data; by default a temporary folder that goes with it.</param>
    /// <param name="prepare">Sets the host up before the run starts.</param>
    public HeadlessRun(int seed = 1, string? dataFolder = null, Action<HeadlessHost>? prepare = null)
    {
        _seed = seed;
        _ownFolder = dataFolder is null ? Directory.CreateTempSubdirectory("tavimo-") : null;
        Host = new HeadlessHost(dataFolder ?? _ownFolder!.FullName);
        prepare?.Invoke(Host);
        Runtime = new Runtime(Host, seed);
    }

    /// <summary>Raised just before and just after each stepped frame, for whoever measures them.</summary>
    public event Action? FrameStarting, FrameEnded;

    public HeadlessHost Host { get; }
    public Runtime Runtime { get; private set; }

    /// <summary>Whether stepped frames are drawn, when the host has graphics. A <see cref="Screenshot"/> always is.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>The warnings and errors logged so far.</summary>
    public IEnumerable<string> Complaints => Host.LogEntries.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message);

    /// <summary>Loads the objects as a scene beside those already loaded.</summary>
    public Scene Load(params IEnumerable<SceneObject> roots)
    {
        var scene = Stage.Load("Scene", roots, Stage.Scenes.Count > 1 ? LoadMode.Additive : LoadMode.Single);
        ThrowLoggedException();
        return scene;
    }

    public void Step(int frames = 1, double frameSeconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Now += frameSeconds;
            FrameStarting?.Invoke();
            Runtime.Frame(DrawsEveryFrame);
            FrameEnded?.Invoke();
            ThrowLoggedException();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and throws when it still does not after the given stepped seconds.</summary>
    public void StepUntil(Func<bool> condition, double within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double limit = Host.Now + within; !condition(); Step())
        {
            if (Host.Now > limit)
                throw new TimeoutException($"Still waiting after {within} s for: {what}");
        }
    }

    public void Press(Vector2 at) => Send(new HostEvent(HostEventKind.PointerDown, at));

    public void Move(Vector2 to) => Send(new HostEvent(HostEventKind.PointerMove, to));

    public void Release(Vector2 at) => Send(new HostEvent(HostEventKind.PointerUp, at));

    public void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    public void Drag(Vector2 from, Vector2 to, int moves = 8)
    {
        Press(from);
        for (int i = 1; i <= moves; i++)
            Move(Vector2.Lerp(from, to, (float)i / moves));
        Release(to);
    }

    public void Type(string text) => Send(new HostEvent(HostEventKind.Text, Text: text));

    /// <summary>Posts an event and plays the frame that takes it.</summary>
    public void Send(HostEvent next)
    {
        Host.Post(next);
        Step();
    }

    /// <summary>Draws the scenes as they stand, idle motion caught up, and returns the window's pixels.</summary>
    public Pixels Screenshot()
    {
        Stillness.CatchUp();
        Compositor.DrawFrame();
        return Compositor.ReadWindow();
    }

    /// <summary>Ends the run in an orderly way and starts another on the same host and data.</summary>
    public void Restart()
    {
        Runtime.Dispose();
        Runtime = new Runtime(Host, _seed);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        _ownFolder?.Delete(recursive: true);
        ThrowLoggedException();
    }

    private void ThrowLoggedException()
    {
        var entries = Host.LogEntries;
        for (_entriesSeen = Math.Min(_entriesSeen, entries.Count); _entriesSeen < entries.Count;)
        {
            if (entries[_entriesSeen++].Exception is { } exception)
                ExceptionDispatchInfo.Throw(exception);
        }
    }
}
