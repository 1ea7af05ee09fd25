/*
 * Walks one running app through its screens and popups in a fixed order and passes a name to the
 * take callback for each picture. The legs depend on one another: each begins where the one before
 * left the app, so moving a leg or leaving a popup open breaks those after it. Shoot lets app time
 * pass before it calls the callback, and ShootPopup adds the opening check and the closing press
 * around it.
 */
namespace Tavimo.Playtest;

/// <summary>The pictures of every screen and popup, reached by pointer wherever a pointer can reach them.</summary>
public sealed class ShellShots(AppRun run, Action<string> take, KidGender gender = KidGender.Boy, int seed = 1)
{
    private static readonly GameCategory[] Places = [GameCategory.School, GameCategory.Masjid, GameCategory.Park];

    /// <summary>Whether a moment is one that goes by of itself, rather than one that waits for a press.</summary>
    public static bool IsPassing(string name) => name is "splash" or "tile installing" or "cover";

    public void Take()
    {
        // Has to come first, and soon, because the splash goes by without a press.
        Shoot("splash", after: 0.8);
        TakeHome();
        TakePlaces();
        TakeGame(Catalog.Games.First().id);
        TakeMessages("home ");
        TakeForParents();

        run.App.Screens.SwitchTo(ScreenId.LoginOrGuest);
        run.Screen<LoginScreen>();
        Shoot("login");

        // Last, so that every shot before keeps its moment.
        ShellUI.ShowError_CannotSave(new Failure(FailureCodes.DiskFailure));
        ShootPopup<ErrorPopup>("error unsaved disk failure", error => error.closeButton);
    }

    private void TakeHome()
    {
        var home = run.Screen<HomeScreen>();
        Shoot("home");
        run.Click(home.progressBtn);
        ShootPopup<SkillReportPopup>("skills empty", report => report.closeButton);
        run.Click(home.exitBtn);
        // Answering with cancel keeps the app running for the rest of the walk.
        ShootPopup<ConfirmPopup>("exit question", question => question.cancelBtn);

        run.Click(home.playBtn);
        Shoot("characters");
        // The wait adds to the one before: 1.5 + 7.5 puts this shot 9 seconds after the play
        // button was pressed, with no press in between.
        Shoot("characters hint", after: 7.5);
        run.Click(gender == KidGender.Girl ? home.girlBtn : home.boyBtn);
    }

    private void TakePlaces()
    {
        foreach (var place in Places)
        {
            run.TurnTo(place);
            Shoot($"page {place}");
            run.Enter(place);
            Shoot($"tiles {place}", after: 3);
            // The messages are shot over the tiles of one place only, before the back button
            // leaves them.
            if (place == GameCategory.Park)
                TakeMessages("tiles ");
            run.Click(run.Screen<GameSelectScreen>().backButton);
        }
    }

    private void TakeGame(string gameId)
    {
        const int FramesToDownload = 100;
        var tile = run.TileOf(gameId);
        long bytes = Packages.Catalog.SizeOf(run.App.Content.GetDefinition(gameId)!.contentLabel);
        // Spreads the download over about 100 frames whatever its size, so it can be caught
        // halfway: 2,000,000 bytes come at 20,000 a frame.
        Packages.Link.BytesPerFrame = (int)(bytes / FramesToDownload);
        run.Click(tile.primaryButton);
        Shoot("tile installing", after: 1);
        // The limit belongs to the shared link, so it is lifted here or the installs below would
        // crawl too.
        Packages.Link.BytesPerFrame = int.MaxValue;
        run.Install(gameId);

        // Others too, for the stars to suggest.
        foreach (var other in Catalog.Games.Take(4))
            run.Install(other.id);

        var intro = run.OpenIntro(gameId);
        Shoot("intro");
        run.Click(intro.deleteButton);
        // Cancel again, since the game must still be installed for the launch that follows.
        ShootPopup<ConfirmPopup>("delete question", question => question.cancelBtn);
        run.Launch(gameId);
        // The same child plays before and after the pause, so the resume button must close the
        // popup before PlayToStars carries on.
        var child = new Child(run, seed);
        child.MakeMove();
        run.Pause();
        ShootPopup<PausePopup>("pause", pause => pause.ResumeButton);
        child.PlayToStars();
        Shoot("stars");
        run.LeaveStars();
        Shoot("tiles installed", after: 3);

        run.Click(run.Screen<GameSelectScreen>().backButton);
        Shoot("cover", after: 0.25);
        run.Click(run.Screen<HomeScreen>().homeBtn);
    }

    private void TakeForParents()
    {
        var home = run.Screen<HomeScreen>();
        run.Click(home.settingsBtn);
        ShootPopup<SettingsPopup>("settings", settings => settings.closeButton);
        // Recorded only now, because "skills empty" in TakeHome needs a report without results,
        // and before the press that opens the report.
        MakeUpHistory();
        run.Click(home.progressBtn);
        var report = run.Popup<SkillReportPopup>();
        Shoot("skills", after: 0.5);
        run.Click(report.clearHistoryButton);
        var childLock = run.Popup<ChildLockPopup>();
        Shoot("child lock", after: 0.5);
        // A wrong answer leaves the lock open, so the next shot asks for the same popup type
        // again. Cancelling it returns to the report, which is closed last.
        run.Type("0");
        run.Click(childLock.okBtn);
        ShootPopup<ChildLockPopup>("child lock wrong", popup => popup.cancelBtn);
        run.Answer<SkillReportPopup>(popup => popup.closeButton);

        run.Click(home.aboutBtn);
        run.Screen<AboutScreen>();
        Shoot("about");
    }

    /// <summary>Results that give the report a row of every trend.</summary>
    private void MakeUpHistory()
    {
        (SkillTag Skill, float[] Scores)[] history =
        [
            (SkillTag.Numbers, [0.5f, 0.6f, 0.9f, 1]),
            (SkillTag.Shapes, [0.7f, 0.7f]),
            (SkillTag.Colors, [1, 1, 1, 1]),
            (SkillTag.VisualDiscrimination, [0.9f, 0.8f, 0.5f, 0.4f]),
        ];
        // The order of scores makes the trend: Numbers climbs from 0.5 to 1, VisualDiscrimination
        // falls from 0.9 to 0.4, and Shapes and Colors stay level.
        foreach (var (skill, scores) in history)
            Array.ForEach(scores, score => run.App.Skills.RecordResult(skill, score, completed: true, durationSeconds: 60, gameId: null));
    }

    /// <summary>
    /// The prefix carries its own trailing space and keeps the names of the two rounds apart, as in
    /// "home error server" and "tiles error server".
    /// </summary>
    private void TakeMessages(string on)
    {
        (string Name, Action Show)[] errors =
        [
            ("no internet", () => ShellUI.ShowError_NoInternet(onPrimary: null)),
            ("no storage", () => ShellUI.ShowError_NoStorage()),
            ("server", () => ShellUI.ShowError_ServerUnavailable(onPrimary: null, onClose: null, "503")),
            ("wrong clock", () => ShellUI.ShowError_WrongClock(onPrimary: null)),
            ("stale game", () => ShellUI.ShowError_StaleGame()),
            ("unsaved folder", () => ShellUI.ShowError_CannotSave(new Failure(FailureCodes.FolderNotWritable))),
            ("unsaved disk full", () => ShellUI.ShowError_CannotSave(new Failure(FailureCodes.DiskFull))),
        ];
        foreach (var (name, show) in errors)
        {
            // Shown one at a time, each closed before the next, which is why the table holds
            // actions rather than calls already made.
            show();
            ShootPopup<ErrorPopup>($"{on}error {name}", error => error.closeButton);
        }

        ShellUI.ShowLaunchReport(new(FailureCodes.SceneNotInCatalog, "games/kite/scene"));
        ShootPopup<ErrorReportPopup>(on + "error report", report => report.closeButton);
        ShellUI.ShowLaunchReport(new(FailureCodes.CertificateDates));
        ShootPopup<ErrorReportPopup>(on + "error report wrong clock", report => report.closeButton);
        ShellUI.ShowAlert("تم حفظ الإعدادات.");
        ShootPopup<AlertPopup>(on + "alert", alert => alert.okBtn);
    }

    private void ShootPopup<T>(string name, Func<T, Button?> close) where T : PopupOverlay
    {
        run.Popup<T>();
        Shoot(name, after: 0.5);
        run.Answer(close);
    }

    private void Shoot(string name, double after = 1.5)
    {
        run.StepSeconds(after);
        take(name);
    }
}
