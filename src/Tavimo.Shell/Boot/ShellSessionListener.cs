namespace Tavimo.Shell;

/// <summary>Answers the game session's pause with the pause popup, and its end with applause and the stars.</summary>
public sealed class ShellSessionListener : Component
{
    protected override void OnEnable()
    {
        if (AppRoot.Instance?.Session is not { } session)
            return;

        session.PauseRequested += OnPauseRequested;
        session.GameOver += OnGameOver;
    }

    protected override void OnDisable()
    {
        if (AppRoot.Instance?.Session is not { } session)
            return;

        session.PauseRequested -= OnPauseRequested;
        session.GameOver -= OnGameOver;
    }

    private static void OnPauseRequested()
    {
        // A cheer lasts for a span of game time, so it would otherwise stay over the popup.
        ShellUI.StopCheerEffect();
        ShellUI.ShowPause();
    }

    private static void OnGameOver(GameOverData data)
    {
        GameplayScreen.Current?.HidePauseButton();
        ShellUI.StopCheerEffect();

        // What the game hides is not shown behind the stars, and playing again readies it anew; so the stars take its room.
        Runtime.Current.ReleasePictures();
        App.Audio.PlaySfxKey(AudioKeys.Sfx.SFX_GAME_WIN);
        App.Audio.PlaySfxKey(AudioKeys.Sfx.SFX_GAME_APPLAUSE);
        App.Audio.PlayRandomCheerUp();
        ShellUI.ShowGameOver(data);
    }
}
