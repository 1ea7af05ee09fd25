namespace Tavimo.Shell;

/// <summary>Turns the content service's failures into popups, and opens the first screen.</summary>
public sealed class ShellBootstrap : Component
{
    public CommonShellResources? resources;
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
            content.OnGameLaunchFailed += HandleGameLaunchFailed;
        }

        if (loadBootScreen)
            App.Screens.SwitchTo(bootScreen, refreshNasheed: false);
    }

    protected override void OnDestroy()
    {
        if (AppRoot.Instance?.Content is not { } content)
            return;

        content.OnNoInternetConnection -= HandleNoInternetError;
        content.OnNotEnoughStorage -= HandleNotEnoughStorageError;
        content.OnServerUnavailable -= HandleServerUnavailableError;
        content.OnGameLaunchFailed -= HandleGameLaunchFailed;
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

    private static void HandleServerUnavailableError(string gameId, string code, Action retry)
    {
        Logger.LogDiagnosis($"[ShellBootstrap] Server unavailable for game '{gameId}' ({code}). Showing error popup.");
        ShellUI.ShowError_ServerUnavailable(retry, onClose: null, code);
    }

    private static void HandleGameLaunchFailed(string gameId, Failure failure)
    {
        Logger.LogDiagnosis($"[ShellBootstrap] Game launch failed for '{gameId}'. Showing error report popup.");
        ShellUI.ShowLaunchReport(failure, onClose: () => ShellUI.CoverTransition(GoHome));

        static void GoHome() => App.Screens.SwitchTo(ScreenId.Home);
    }
}
