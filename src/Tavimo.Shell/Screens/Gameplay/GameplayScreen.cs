namespace Tavimo.Shell;

/// <summary>The screen while a game runs: only a pause button over the game's own scene. Leaving it unloads the game.</summary>
public sealed partial class GameplayScreen : UIScreen
{
    public required Button PauseButton;

    /// <summary>The current screen, when it is this one.</summary>
    internal static GameplayScreen? Current => App.Screens.Current as GameplayScreen;

    // It does not uncover: the content service does, once the game's scene has loaded.
    public override void Enter(bool refreshNasheed, Action? OnComplete = null)
    {
        Owner.IsActive = true;
        StartSong(refreshNasheed);
        OnComplete?.Invoke();
    }

    // Once the game has gone, and with it the result of one that was left early, a result that could not be saved is tried again;
    // the parent is told on the screen that comes next.
    public override void Exit(bool transition, Action? OnComplete = null) => App.Content.UnloadCurrentGame(() =>
    {
        App.Session.Clear();
        TellIfUnsaved();
        base.Exit(transition, OnComplete);
    });

    /// <summary>
    /// At the end of a game that is not left for the tiles (played again, or another one played), tries again to save a result that
    /// could not be saved, and tells the parent before going on the first time that it fails again, while the game stands still.
    /// </summary>
    internal static void AfterGame(Action then)
    {
        if (!TellIfUnsaved(onClose: then))
            then();
    }

    public void HidePauseButton() => PauseButton.Owner.IsActive = false;

    public void ShowPauseButton() => PauseButton.Owner.IsActive = true;

    public void RelaunchGame()
    {
        ShowPauseButton();
        ShellUI.CoverTransition(() =>
        {
            App.Session.Restart();
            App.Content.Relaunch(() => ShellUI.UncoverTransition(), betweenGames: TellOfTheGameLeft);
        });
    }

    /// <summary>Switches to the selection screen of the running game's place. The caller has covered the screen.</summary>
    internal static void LeaveForPlace()
    {
        var game = App.Content.CurrentGameId is { Length: > 0 } id ? App.Content.GetDefinition(id) : null;
        var place = game is null ? ScreenId.Home : HomeNavigationIntent.GetCategoryScreen(game.category);
        App.Screens.SwitchTo(place, transition: false);
    }

    // A game left by the pause's retry is recorded as its scene unloads, after the retry's own try; so its failure is told then,
    // over the empty screen between the two games, and the next one loads behind the cover once the parent has read it.
    private static void TellOfTheGameLeft(Action then)
    {
        if (TellIfUnsaved(onClose: () => ShellUI.CoverTransition(then)))
            ShellUI.UncoverTransition();
        else
            then();
    }

    private static bool TellIfUnsaved(Action? onClose = null)
    {
        if (App.Skills.SaveAgainIfUnsaved() is not { } failure)
            return false;

        Logger.LogDiagnosis($"[GameplayScreen] The skills history could not be saved ({failure}). Showing error popup.");
        ShellUI.ShowError_CannotSave(failure, onClose);
        return true;
    }

    protected override void Awake() => PauseButton.Clicked += () => App.Session.RequestPause();
}
