/*
 * Composes the pause card and wires its three buttons once, on start. Resuming goes through the
 * session, while starting over and leaving go through the gameplay screen, which is looked up only
 * when the restart runs, and skipped if there is none by then.
 */
namespace Tavimo.Shell;

/// <summary>Offers to go on with the paused game, start it over or leave it.</summary>
public sealed class PausePopup : PopupOverlay
{
    public required Button HomeButton, RetryButton, ResumeButton;

    internal static SceneObject Compose() => PopupFrame.Around(
        "Pause",
        Kit.Card(1000, 480).At(0, -30).Titled("استراحة", Palette.Plum).Holding(
            Kit.RoundButton("home", Palette.Teal, 200).At(310, -30).As(out Button home),
            Kit.RoundButton("play", Palette.Coral, 280).At(0, -30).With(Kit.Beckon()).As(out Button resume),
            Kit.RoundButton("retry", Palette.Sun, 200).At(-310, -30).As(out Button retry)),
        Mascots.ForTheChild(who => Mascots.Waving(who, 500)).At(700, -120))
        .With(new PausePopup { HomeButton = home, RetryButton = retry, ResumeButton = resume });

    protected override void Start()
    {
        this.AnswerWith(ResumeButton, () => App.Session.RequestResume());
        this.AnswerWith(RetryButton, () => GameplayScreen.AfterGame(() => GameplayScreen.Current?.RelaunchGame()));
        // Hiding happens inside the transition's callback, together with leaving, so the popup
        // stays up until the transition calls back.
        HomeButton.Clicked += () => ShellUI.CoverTransition(() =>
        {
            Hide();
            GameplayScreen.LeaveForPlace();
        });
    }
}
