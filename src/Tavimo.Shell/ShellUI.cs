namespace Tavimo.Shell;

/// <summary>The one way to open a popup, cover the screen or cheer; it also holds the shell's icons and its list of games.</summary>
public static partial class ShellUI
{
    private static readonly PerRun<CommonShellResources?> BoundResources = new(() => null);
    private static readonly PerRun<GameCatalog?> _gameCatalog = new(() => null);

    public static CommonShellResources? Resources => BoundResources.Value;

    public static void BindResources(CommonShellResources resources) => BoundResources.Value = resources;

    public static void BindGameCatalog(GameCatalog catalog) => _gameCatalog.Value = catalog;

    /// <param name="destroys">Whether the yes destroys something, and is to look like a warning.</param>
    public static void ShowConfirm(string? title, string? message, Action<bool>? onResult, bool destroys = false) =>
        Show<ConfirmPopup>(PopupIds.Confirm, popup => popup.Setup(title, message, onResult, destroys));

    public static void ShowAlert(string? message, Action? onOk = null) =>
        Show<AlertPopup>(PopupIds.Alert, popup => popup.Setup(message, onOk));

    /// <param name="destroys">Whether a right answer destroys something, so that its button looks like a warning.</param>
    public static void ShowChildLock(ChildLockDifficulty difficulty, Action<bool>? onResult, bool destroys = false) =>
        Show<ChildLockPopup>(PopupIds.ChildLock, popup => popup.OpenRandom(difficulty, onResult, destroys));

    // Filled after its show has begun, since showing makes every button interactable and these wait for the preview.
    public static void ShowGameIntro(GameTileModel model, Action<GameDifficulty>? onSelected, Action? onStale, Action? onDelete) =>
        Show<GameIntroPopup>(PopupIds.GameIntro)?.Setup(model, onSelected, onStale, onDelete);

    public static void ShowGameOver(GameOverData data)
    {
        var others = InstalledGamesOtherThan(data.GameId);
        Show<GameOverPopup>(PopupIds.GameOver, popup => popup.Setup(data, others));
    }

    public static void ShowPause() => Show<PausePopup>(PopupIds.Pause);

    public static void ShowSettings() => Show<SettingsPopup>(PopupIds.Settings);

    public static void ShowProgress() => Show<SkillReportPopup>(PopupIds.Skills);

    public static void HideTop() => App.Overlay.HideTopPopup();

    public static void CoverTransition(Action? onCovered) => App.Overlay.CoverTransition(onCovered);

    public static void UncoverTransition(Action? onUncovered = null) => App.Overlay.UncoverTransition(onUncovered);

    public static void ShowCheerEffect(bool sound, bool vfx) => App.Overlay.ShowCheerEffect(sound, vfx);

    public static void StopCheerEffect() => App.Overlay.StopCheerEffect();

    public static Sprite? GetGameTileStatusIcon(GameTile.State state) => Resources?.GetIcon(state switch
    {
        GameTile.State.Installing => IconKind.Downloading,
        GameTile.State.Installed => IconKind.Play,
        GameTile.State.Error => IconKind.Exclamation_Circle,
        _ => IconKind.Download,
    });

    private static T? Show<T>(string id, Action<T>? binder = null) where T : PopupOverlay => App.Overlay.GetOrCreatePopup(id, binder);

    private static List<GameEntry> InstalledGamesOtherThan(string? gameId) =>
        _gameCatalog.Value?.items.FindAll(entry => entry.GameDef is { id: var id } && id != gameId && App.Content.IsInstalled(id)) ?? [];
}
