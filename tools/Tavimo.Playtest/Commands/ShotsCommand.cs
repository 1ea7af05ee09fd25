/*
 * Opens one offscreen display and draws the shell, the effect pages and the selected games on it,
 * saving the pictures to one folder. Shell and games each get a fresh app run and album through
 * Shoot, while effects are drawn in runs without the app. Each part goes through Outcome, so a
 * failure leaves the later parts to run and shows in the exit code.
 */
using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>Saves pictures of the app from the real renderer.</summary>
internal static class ShotsCommand
{
    private const string Shell = "shell", Effects = "effects";

    public static int Run(string folder, string subject, Options options)
    {
        // These two words name parts of the tool rather than games, so they are not looked up in
        // the catalog.
        var games = subject is Shell or Effects ? [] : Catalog.Select(subject);
        using var display = new OffscreenDisplay(options.Size.Width, options.Size.Height);
        Directory.CreateDirectory(folder);

        var outcome = new Outcome();
        if (subject is Catalog.All or Shell)
            Shoot(Shell, (run, album) => new ShellShots(run, name => album.Save($"{Shell} {name}"), options.Gender, options.Seed).Take());
        if (subject is Catalog.All or Effects)
            outcome.Attempt(Effects, () => ShootEffects(display, folder));
        foreach (var (game, difficulty) in games.SelectMany(Catalog.WaysToPlay))
            Shoot($"{game} {difficulty}", (run, album) => GameShots.Take(run, album, game, difficulty, options));
        return outcome.ExitCode;

        void Shoot(string name, Action<AppRun, Album> take) => outcome.Attempt(name, () =>
        {
            // Without a tier switch the pictures are taken at the high tier, whatever the machine
            // would pick.
            using var run = new AppRun(options.Seed, options.Tier ?? DeviceInfo.GraphicsTier.High, display.Attach);
            var album = new Album(run, folder);
            try
            {
                take(run, album);
            }
            catch (Exception failure) when (failure is PlaytestException or TimeoutException)
            {
                // Keeps a picture of the moment at which play got stuck, then rethrows so that
                // Outcome still counts the failure.
                album.Save($"{name} failed");
                throw;
            }

            // Checked after the pictures are saved, so a complaint fails the part but leaves its
            // pictures in the folder.
            run.ThrowIfComplained();
        });
    }

    // Without the app, so that no graphics tier takes any effect away.
    private static void ShootEffects(OffscreenDisplay display, string folder)
    {
        // All pages share one attempt, so a page that throws also ends those after it.
        foreach (var (name, build) in EffectSheet.Pages)
        {
            using var run = new HeadlessRun(prepare: display.Attach);
            run.Load(build());
            run.StepSeconds(EffectSheet.SettleSeconds);
            new Album(run, folder).Save(name);
            run.ThrowIfComplained();
        }
    }
}
