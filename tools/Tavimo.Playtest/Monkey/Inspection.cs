/*
 * Brings the app to rest after a bout of random events and throws if it cannot recover. CarryOut
 * waits for calm, closes the popups one by one with a new wait after each, then plays the running
 * game on or usually leads the app into one, and last reads the log. Settle decides what calm is
 * by asking Amiss again and again. The hands must have let go first, since a held finger or a
 * broken link could keep the app from settling.
 */
namespace Tavimo.Playtest;

/// <summary>Checks that the app has come through rough handling: it settles, its popups close and its game can be finished.</summary>
internal sealed class Inspection(AppRun run, Child child, Random chance)
{
    private const int MostPopups = 20;

    /// <summary>What the app is right to log when the monkey spoils a download, or deletes a game as its preview loads.</summary>
    private static readonly string[] Provoked =
    [
        "Network error", "No internet connection", "Not enough storage", "No space left", "cache could not be read or written",
        "Aborting download", "Nasheed preload failed",
        "[ContentService] Failed to load intro prefab", "The package has not been downloaded. (",
    ];

    private AppRoot App => run.App;

    public void CarryOut()
    {
        Settle();
        for (int closed = 0; run.TopPopup is { } popup; closed++)
        {
            // Twenty popups may be closed; one still in front after that is a failure.
            if (closed == MostPopups)
                throw new PlaytestException($"Popups keep coming, the last a {popup.GetType().Name}.");
            // Asked for as any PopupOverlay, so whichever kind is in front will do, and WayOut
            // finds its button.
            run.Answer<PopupOverlay>(WayOut);
            Settle();
        }

        if (App.Session.IsActive)
            PlayOn();
        else if (chance.Next(4) > 0)
            LeadToAGame();

        ReadLog();
    }

    public void ReadLog()
    {
        // Entries are matched by a part of their text and taken out of the host's own list, before
        // the rest is judged. Monkey also calls this ahead of each deed.
        run.Host.LogEntries.RemoveAll(entry => Provoked.Any(entry.Message.Contains));
        run.ThrowIfComplained();
    }

    /// <summary>Finishes the game, or plays a part of it, so that the next bout meets its later steps and its end.</summary>
    private void PlayOn()
    {
        if (chance.Next(3) == 0)
        {
            child.PlayToStars();
            return;
        }

        // One to eleven moves, or fewer when the child can make no more.
        for (int moves = chance.Next(1, 12); moves > 0 && child.MakeMove();)
            moves--;
    }

    /// <summary>Left alone, the monkey would stay among the first few buttons.</summary>
    private void LeadToAGame()
    {
        // TileOf finds its way from the home screen or from a place's tiles, so the about screen
        // has to be left first.
        if (App.Screens.Current is AboutScreen about)
            run.Click(about.homeButton);
        if (run.Screen<UIScreen>() is HomeScreen home)
        {
            foreach (var onward in new[] { home.playBtn, chance.Next(2) == 0 ? home.boyBtn : home.girlBtn })
            {
                // Home may stand at the splash, at the choice of character or already at the
                // places. The wait lets the last click take effect, and a button out of reach is
                // passed over, where Click would stall and fail.
                run.StepSeconds(1.5);
                if (AppRun.IsWithinReach(onward))
                    run.Click(onward);
            }
        }

        // Each difficulty is an entry of its own, so a game with three comes up three times as
        // often as a game with one.
        var ways = Catalog.Games.SelectMany(Catalog.WaysToPlay).ToList();
        var (gameId, difficulty) = ways[chance.Next(ways.Count)];
        run.TileOf(gameId);
        // One time in three it stops among the tiles, leaving the next bout to meet them.
        if (chance.Next(3) == 0)
            return;
        run.Install(gameId);
        run.Launch(gameId, difficulty);
    }

    /// <summary>Waits until nothing has been amiss for a second on end.</summary>
    private void Settle()
    {
        // Starts at the present, so even a healthy app is watched for a full second. If the last
        // fault was seen at 10.0, calm is reached at the first look from 11.0 on.
        double amissAt = run.Host.Now;
        string? last = null;
        run.WaitOut(within: 15, framesPerLook: 10, obstacle: () =>
        {
            if (Amiss() is { } found)
                (amissAt, last) = (run.Host.Now, found);
            // Within that second the latest fault is still reported, even if it has just gone, so
            // a timeout names it. A fault that keeps coming back sooner than that fails after 15
            // seconds.
            return run.Host.Now - amissAt < 1 ? last ?? "the app has had no time to settle" : null;
        });
    }

    private string? Amiss()
    {
        var popups = App.Overlay.OpenPopups;
        var gameplay = App.Screens.Current as GameplayScreen;
        int games = Stage.FindAll<GameOrchestrator>().Count;
        // Frozen time calls for exactly one of these popups, and running time for none; two of the
        // cases below check this.
        int gamePopups = popups.Count(popup => popup is PausePopup or GameOverPopup);
        // The first case that holds is the one reported. The cover comes first, because screens
        // and games may be changing beneath it.
        return App.Overlay.IsTransitionShowing ? "the screen stays covered"
            : Stage.FindAll<UIScreen>() is not [not SplashScreen] and var screens ? $"the screens shown are [{Names(screens)}]"
            : games != (gameplay is null ? 0 : 1) ? $"{games} games are loaded under the screen {App.Screens.CurrentId}"
            : Clock.Scale == 0 && gamePopups == 0 ? "time is frozen with no popup to thaw it"
            : gamePopups > (Clock.Scale == 0 ? 1 : 0) ? $"the popups are [{Names(popups)}] while the time scale is {Clock.Scale}"
            : App.Session.IsActive && gameplay is not { PauseButton.IsRunning: true } ? "a session runs with no pause button"
            : gameplay is not null && popups.Any(popup => popup is GameIntroPopup) ? "an intro is open over a game"
            : Stage.FindAll<GameTile>().Find(IsMisleading) is { } tile ? $"the tile of {tile.Data!.gameId} stays at {tile.CurrentState}"
            : null;

        static string Names(IEnumerable<Component> components) => string.Join(", ", components.Select(each => each.GetType().Name));
    }

    /// <summary>
    /// An installing tile counts as amiss, which makes Settle wait for downloads to end. The second
    /// test reads as (state is Installed) != (content is installed), so a tile showing an error
    /// passes if its game is not installed.
    /// </summary>
    private bool IsMisleading(GameTile tile) => tile.CurrentState == GameTile.State.Installing
        || tile.CurrentState == GameTile.State.Installed != App.Content.IsInstalled(tile.Data!.gameId);

    /// <summary>
    /// Questions are cancelled, so nothing is confirmed here. A new kind of popup needs an arm of
    /// its own, or the inspection fails on meeting it.
    /// </summary>
    private Button? WayOut(PopupOverlay popup) => popup switch
    {
        PausePopup pause => pause.ResumeButton,
        GameOverPopup stars => chance.Next(2) == 0 ? stars.homeButton : stars.againButton,
        ConfirmPopup question => question.cancelBtn,
        ChildLockPopup childLock => childLock.cancelBtn,
        AlertPopup alert => alert.okBtn,
        ErrorPopup error => error.closeButton,
        ErrorReportPopup report => report.closeButton,
        GameIntroPopup intro => intro.closeButton,
        SettingsPopup settings => settings.closeButton,
        SkillReportPopup skills => skills.closeButton,
        _ => throw new PlaytestException($"No way is known to close a {popup.GetType().Name}."),
    };
}
