namespace Tavimo.Engine;

/// <summary>Everything that the engine asks of the machine that it runs on.</summary>
public interface IHost
{
    /// <summary>Seconds on a clock that never goes back.</summary>
    double Now { get; }

    TimeProvider Calendar { get; }

    /// <summary>The folder for what must outlast the run.</summary>
    string DataFolder { get; }

    IFileSystem Files => LocalFileSystem.Instance;

    ContentSettings Content => ContentSettings.FromEnvironment();

    /// <summary>Whether its clock is stepped by hand, so that background work must end on a known frame.</summary>
    bool IsStepped => false;

    /// <summary>The window's size in pixels.</summary>
    Vector2 WindowSize { get; }

    /// <summary>What draws; absent when nothing is to be drawn.</summary>
    IGraphicsDevice? Graphics { get; }

    /// <summary>What sounds; absent when there is no sound card.</summary>
    ISpeaker? Speaker { get; }

    IDevice Device { get; }

    bool TryTakeEvent(out HostEvent next);

    /// <summary>Says whether a text field wants typed characters.</summary>
    void SetTextEntry(bool wanted);

    void Write(LogEntry entry);
}
