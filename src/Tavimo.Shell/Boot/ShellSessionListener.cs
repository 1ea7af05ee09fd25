namespace Tavimo.Shell;

/// <summary>Answers the game session's pause with the pause popup, and its end with applause and the stars.</summary>
public sealed class ShellSessionListener : Component
{
    // The stars are readied during the game's last celebration, so that they open with nothing to decode.
    private PictureHold? _stars;

    protected override void OnEnable()
    {
        if (AppRoot.Instance?.Session is not { } session)
            return;

        session.PauseRequested += OnPauseRequested;
        session.GameOver += OnGameOver;
        session.EndingNear += OnEndingNear;
        session.Cleared += LetGoOfStars;
    }

    protected override void OnDisable()
    {
        if (AppRoot.Instance?.Session is not { } session)
            return;

        session.PauseRequested -= OnPauseRequested;
        session.GameOver -= OnGameOver;
        session.EndingNear -= OnEndingNear;
        session.Cleared -= LetGoOfStars;
        LetGoOfStars();
    }

    private static void OnPauseRequested()
    {
        // A cheer lasts for a span of game time, so it would otherwise stay over the popup.
        ShellUI.StopCheerEffect();
        ShellUI.ShowPause();
    }

    private void OnEndingNear() => _stars ??= App.Overlay.HoldPopupPictures(PopupIds.GameOver);

    private void LetGoOfStars()
    {
        _stars?.Dispose();
        _stars = null;
    }

    private void OnGameOver(GameOverData data)
    {
        GameplayScreen.Current?.HidePauseButton();
        ShellUI.StopCheerEffect();

        App.Audio.PlaySfxKey(AudioKeys.Sfx.SFX_GAME_WIN);
        App.Audio.PlaySfxKey(AudioKeys.Sfx.SFX_GAME_APPLAUSE);
        App.Audio.PlayRandomCheerUp();
        ShellUI.ShowGameOver(data);

        // What the stars show is held by their renderers now.
        LetGoOfStars();
    }
}
