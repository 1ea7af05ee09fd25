namespace Tavimo.Engine;

/// <summary>A host without a window, whose clock is stepped by hand and whose events are posted by hand.</summary>
public sealed class HeadlessHost : IHost, IDevice
{
    private readonly Queue<HostEvent> _events = new();

    public HeadlessHost(string dataFolder)
    {
        DataFolder = dataFolder;
        Calendar = new SteppedCalendar(this);
    }

    public double Now { get; set; }

    /// <summary>The date and time at which <see cref="Now"/> was 0.</summary>
    public DateTimeOffset StartedAt { get; set; } = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    public TimeProvider Calendar { get; }
    public string DataFolder { get; }
    public IFileSystem Files { get; set; } = LocalFileSystem.Instance;
    public ContentSettings Content { get; set; } = new();

    /// <summary>False gives background work real threads, and the run stops being repeatable.</summary>
    public bool IsStepped { get; set; } = true;

    public Vector2 WindowSize { get; set; } = new(1280, 720);
    public IGraphicsDevice? Graphics { get; set; }
    public ISpeaker? Speaker { get; set; }
    public IDevice Device => this;

    public DeviceFacts Facts { get; set; } = new("Headless", "Headless", "None", "Any", 4, 8000, 33);
    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>What the drive reports; without a value, asking fails.</summary>
    public long? FreeBytes { get; set; } = long.MaxValue;

    public string? Clipboard { get; private set; }
    public List<string> OpenedLinks { get; } = [];
    public int Vibrations { get; private set; }
    public bool WantsText { get; private set; }
    public List<LogEntry> LogEntries { get; } = [];

    public void Post(HostEvent next) => _events.Enqueue(next);

    public bool TryTakeEvent(out HostEvent next) => _events.TryDequeue(out next);

    public void SetTextEntry(bool wanted) => WantsText = wanted;

    public void Write(LogEntry entry) => LogEntries.Add(entry);

    public long FreeSpace(string folder) => FreeBytes ?? throw new IOException("The drive does not tell its free space.");

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void Vibrate() => Vibrations++;

    private sealed class SteppedCalendar(HeadlessHost host) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => host.StartedAt.AddSeconds(host.Now);
    }
}
