/*
 * Pairs each popup id with a template made from that popup's Compose method. UiOverlayInstaller
 * walks the list in its Awake and registers the pairs with the overlay service under these ids.
 */
namespace Tavimo.Shell;

/// <summary>The popups' templates, by the ids that <see cref="ShellUI"/> opens them with.</summary>
public sealed class PopupCatalog
{
    /// <summary>
    /// A null template or an empty id is allowed here: UiOverlayInstaller passes over such an entry
    /// without a log message, and warns only when the list as a whole is empty.
    /// </summary>
    public List<(string id, Template<PopupOverlay>? prefab)> entries = [];

    /// <summary>
    /// Each template is given the Compose method itself, not a finished popup.
    /// </summary>
    public static PopupCatalog Authored() => new()
    {
        entries =
        [
            (PopupIds.Confirm, new(ConfirmPopup.Compose)),
            (PopupIds.Error, new(ErrorPopup.Compose)),
            (PopupIds.ErrorReport, new(ErrorReportPopup.Compose)),
            (PopupIds.Alert, new(AlertPopup.Compose)),
            (PopupIds.ChildLock, new(ChildLockPopup.Compose)),
            (PopupIds.GameIntro, new(GameIntroPopup.Compose)),
            (PopupIds.GameOver, new(GameOverPopup.Compose)),
            (PopupIds.Pause, new(PausePopup.Compose)),
            (PopupIds.Settings, new(SettingsPopup.Compose)),
            (PopupIds.Skills, new(SkillReportPopup.Compose)),
        ],
    };
}

/// <summary>The ids of the ten popups.</summary>
internal static class PopupIds
{
    public const string Confirm = "confirm";
    public const string Error = "error";
    public const string ErrorReport = "error_report";
    public const string Alert = "alert";
    public const string ChildLock = "child_lock";
    public const string GameIntro = "game_intro";
    public const string GameOver = "game_over";
    public const string Pause = "pause";
    public const string Settings = "settings";
    public const string Skills = "skills";
}
