/*
 * Start hands the shared icons to ShellUI, subscribes to the content service's failures and only
 * then opens the first screen, so a failure raised while that screen opens already has its
 * handler. The handlers log the game's id and show a popup, passing on the retry callback where
 * the event brings one. A failed launch leads home once its popup closes, while damage during play
 * ends the game first. OnDestroy removes the same handlers that Start added.
 */
namespace Tavimo.Shell;

/// <summary>Turns the content service's failures into popups, and opens the first screen.</summary>
public sealed class ShellBootstrap : Component
{
    /// <summary>
    /// Null is tolerated: Start logs a warning, binds nothing and carries on.
    /// </summary>
    public CommonShellResources? resources;
    /// <summary>
    /// Read once, in Start. When false, bootScreen is ignored, which is how BootScene passes on a
    /// null first screen.
    /// </summary>
    public bool loadBootScreen;
    public ScreenId bootScreen = ScreenId.Splash;

    protected override int ExecutionOrder => -500;

    protected override void Start()
    {
        if (resources is null)
            Logger.LogWarning("[ShellBootstrap] Missing CommonResources reference.");
        else
            ShellUI.BindResources(resources);

        if (AppRoot.Instance?.Content is { } content)
        {
            content.OnNoInternetConnection += HandleNoInternetError;
            content.OnNotEnoughStorage += HandleNotEnoughStorageError;
            content.OnServerUnavailable += HandleServerUnavailableError;
            content.OnWrongClock += HandleWrongClockError;
            content.OnGameLaunchFailed += HandleGameLaunchFailed;
            content.OnGameDamaged += HandleGameDamaged;
        }

        if (loadBootScreen)
            App.Screens.SwitchTo(bootScreen, refreshNasheed: false);
    }

    protected override void OnDestroy()
    {
        // The root or its content service may already be gone at teardown, and then there is
        // nothing to unsubscribe from.
        if (AppRoot.Instance?.Content is not { } content)
            return;

        // Keep these paired with the subscriptions in Start. The handlers are static, so one left
        // behind would go on answering after this component is destroyed, and a later component
        // would show the same popup twice.
        content.OnNoInternetConnection -= HandleNoInternetError;
        content.OnNotEnoughStorage -= HandleNotEnoughStorageError;
        content.OnServerUnavailable -= HandleServerUnavailableError;
        content.OnWrongClock -= HandleWrongClockError;
        content.OnGameLaunchFailed -= HandleGameLaunchFailed;
        content.OnGameDamaged -= HandleGameDamaged;
    }

    private static void HandleNoInternetError(string gameId, Action retry)
    {
        Logger.LogDiagnosis($"[ShellBootstrap] No internet connection for game '{gameId}'. Showing error popup.");
        ShellUI.ShowError_NoInternet(retry);
    }

    private static void HandleNotEnoughStorageError(string gameId)
    {
        Logger.LogDiagnosis($"[ShellBootstrap] Not enough storage for game '{gameId}'. Showing error popup.");
        ShellUI.ShowError_NoStorage();
    }

    /// <summary>
    /// The code goes into both the log and the popup; the null onClose means that closing adds no
    /// step of its own.
    /// </summary>
    private static void HandleServerUnavailableError(string gameId, string code, Action retry)
    {
        Logger.LogDiagnosis($"[ShellBootstrap] Server unavailable for game '{gameId}' ({code}). Showing error popup.");
        ShellUI.ShowError_ServerUnavailable(retry, onClose: null, code);
    }

    private static void HandleWrongClockError(string gameId, Action retry)
    {
        Logger.LogDiagnosis($"[ShellBootstrap] The host's certificate was refused for its dates for game '{gameId}'. Showing error popup.");
        ShellUI.ShowError_WrongClock(retry);
    }

    /// <summary>
    /// Damaged files get the stale game popup, and any other kind of failure a report built from
    /// it. Both switch to Home only when closed, under the cover transition.
    /// </summary>
    private static void HandleGameLaunchFailed(string gameId, Failure failure)
    {
        static void GoHome() => App.Screens.SwitchTo(ScreenId.Home);

        // Files that have gone or were damaged are no fault that a report could help with: the tile downloads them again.
        if (failure.Kind == FailureKind.Damaged)
        {
            Logger.LogDiagnosis($"[ShellBootstrap] The files of '{gameId}' are damaged or gone ({failure}). Showing error popup.");
            ShellUI.ShowError_StaleGame(onClose: () => ShellUI.CoverTransition(GoHome));
            return;
        }

        Logger.LogDiagnosis($"[ShellBootstrap] Game launch failed for '{gameId}'. Showing error report popup.");
        ShellUI.ShowLaunchReport(failure, onClose: () => ShellUI.CoverTransition(GoHome));
    }

    // What the game could not read is drawn as nothing, so it is ended at once, whatever popup stood over it.
    private static void HandleGameDamaged(string gameId)
    {
        Logger.LogDiagnosis($"[ShellBootstrap] The files of '{gameId}' were damaged as it played. Ending it, and showing error popup.");
        // With no gameplay screen there is nothing to leave, so the popup is shown without a
        // transition.
        if (GameplayScreen.Current is null)
        {
            ShellUI.ShowError_StaleGame();
            return;
        }

        ShellUI.CoverTransition(() =>
        {
            // The list is copied first, so that popups leaving OpenPopups as they hide cannot
            // upset the loop. This sweep must precede the error popup, or it would hide that one
            // too.
            App.Overlay.OpenPopups.ToList().ForEach(popup => popup.Hide());
            GameplayScreen.LeaveForPlace();
            ShellUI.ShowError_StaleGame();
        });
    }
}
