namespace Tavimo.Core;

/// <summary>The one component that outlasts every scene. It creates the services, and everything reaches them through it.</summary>
public sealed class AppRoot : Component
{
    private static readonly PerRun<AppRoot?> Live = new(() => null);

    /// <summary>The root. It is null only before the boot scene wakes, so only code that may run without one checks.</summary>
    public static AppRoot Instance => Live.Value!;

    public DeviceInfo Device { get; private set; } = null!;
    public SettingsService Settings { get; private set; } = null!;
    public ProfileService Profiles { get; private set; } = null!;
    public AudioService Audio { get; private set; } = null!;
    public LocalizationService Loc { get; private set; } = null!;
    public ContentService Content { get; private set; } = null!;
    public AnalyticsService Analytics { get; private set; } = null!;
    public ScreenService Screens { get; private set; } = null!;
    public OverlayService Overlay { get; private set; } = null!;
    public GameSessionService Session { get; private set; } = null!;
    public SkillService Skills { get; private set; } = null!;

    protected override int ExecutionOrder => -1000;

    /// <summary>Ends the app in an orderly way after this frame.</summary>
    public static void QuitApp() => Runtime.Current.Quit();

    protected override void Awake()
    {
        if (Live.Value is not null)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        Live.Value = this;
        Stage.KeepAcrossLoads(Owner);

        var runtime = Runtime.Current;
        runtime.VerticalSync = false;
        runtime.TargetFrameRate = 60;

        Device = new DeviceInfo();
        Settings = Owner.Add(new SettingsService());
        Profiles = Owner.Add(new ProfileService());
        Audio = Owner.Add(new AudioService());
        Loc = Owner.Add(new LocalizationService());
        Content = Owner.Add(new ContentService());
        Analytics = Owner.Add(new AnalyticsService());
        Overlay = Owner.Add(new OverlayService());
        Screens = Owner.Add(new ScreenService());
        Session = new GameSessionService();
        Skills = new SkillService();
    }

    protected override void Start()
    {
        Settings.Load();
        Audio.Bind(Settings);
    }
}
