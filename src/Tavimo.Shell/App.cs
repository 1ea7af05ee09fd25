namespace Tavimo.Shell;

/// <summary>The root's services, for the shell's code that only ever runs once the root is there.</summary>
internal static class App
{
    public static AudioService Audio => AppRoot.Instance.Audio;
    public static ContentService Content => AppRoot.Instance.Content;
    public static DeviceInfo Device => AppRoot.Instance.Device;
    public static OverlayService Overlay => AppRoot.Instance.Overlay;
    public static ScreenService Screens => AppRoot.Instance.Screens;
    public static GameSessionService Session => AppRoot.Instance.Session;
    public static SettingsService Settings => AppRoot.Instance.Settings;
    public static SkillService Skills => AppRoot.Instance.Skills;
}
