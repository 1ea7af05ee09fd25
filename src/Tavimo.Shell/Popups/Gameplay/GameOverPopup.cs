namespace Tavimo.Shell;

/// <summary>A place on the game-over popup for a game to play next.</summary>
public sealed record NextGameSlot(Button? button, Image? icon);

/// <summary>Shows the stars earned, and offers the same game again, another one or the way back.</summary>
public sealed partial class GameOverPopup : PopupOverlay
{
    public Button? homeButton, againButton;
    public NextGameSlot[] nextGameSlots = [];
    public SceneObject? star1, star2, star3;

    /// <summary>The hardest supported difficulty that is no harder than the preferred one, or else Easy.</summary>
    public static GameDifficulty ClampDifficulty(GameDifficultyFlags supported, GameDifficulty preferred)
    {
        for (var difficulty = preferred; difficulty > GameDifficulty.Easy; difficulty--)
        {
            if (supported.Includes(difficulty))
                return difficulty;
        }

        return GameDifficulty.Easy;
    }

    public static void Shuffle<T>(IList<T> list) => Rng.Shuffle(list);

    /// <param name="installedGames">The games to suggest; each has a definition.</param>
    public void Setup(GameOverData data, IEnumerable<GameEntry> installedGames)
    {
        star1?.IsActive = data.Stars > 0;
        star2?.IsActive = data.Stars > 1;
        star3?.IsActive = data.Stars > 2;

        List<GameEntry> games = [.. installedGames];
        Shuffle(games);
        foreach (var (index, (button, icon)) in nextGameSlots.Index())
        {
            button?.Owner.IsActive = index < games.Count;
            if (button is null || games.ElementAtOrDefault(index) is not { GameDef: { } game } entry)
                continue;

            icon?.Sprite = entry.UiExtras.IconFor(App.Settings.Gender);
            button.SetListener(() => PlayNext(game.id, ClampDifficulty(game.supportedDifficulties, data.Difficulty)));
        }
    }

    protected override void Start()
    {
        homeButton?.Clicked += () =>
        {
            Hide();
            ShellUI.CoverTransition(GameplayScreen.LeaveForPlace);
        };
        againButton?.Clicked += () =>
        {
            Hide();
            GameplayScreen.AfterGame(() => GameplayScreen.Current?.RelaunchGame());
        };
    }

    protected override void ClearHandlersInternal()
    {
        foreach (var slot in nextGameSlots)
            slot.button?.RemoveAllListeners();
    }

    private void PlayNext(string gameId, GameDifficulty difficulty)
    {
        Hide();
        GameplayScreen.AfterGame(() => ShellUI.CoverTransition(() => App.Content.UnloadCurrentGame(() =>
        {
            App.Session.Clear();
            App.Content.Launch(gameId, difficulty, () =>
            {
                GameplayScreen.Current?.ShowPauseButton();
                ShellUI.UncoverTransition();
            });
        })));
    }
}
