using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>Saves pictures of the app from the real renderer.</summary>
internal static class ShotsCommand
{
    public static int Run(string folder, string? subject, Options options)
    {
        var games = Catalog.Select(subject ?? Catalog.All);
        using var display = new OffscreenDisplay(options.Size.Width, options.Size.Height);
        Directory.CreateDirectory(folder);

        var outcome = new Outcome();
        foreach (var (game, difficulty) in games.SelectMany(Catalog.WaysToPlay))
            Shoot($"{game} {difficulty}", (run, album) => GameShots.Take(run, album, game, difficulty, options));
        return outcome.ExitCode;

        void Shoot(string name, Action<AppRun, Album> take) => outcome.Attempt(name, () =>
        {
            using var run = new AppRun(options.Seed, options.Tier, display.Attach);
            var album = new Album(run, folder);
            try
            {
                take(run, album);
            }
            catch (Exception failure) when (failure is PlaytestException or TimeoutException)
            {
                album.Save($"{name} failed");
                throw;
            }

            run.ThrowIfComplained();
        });
    }
}
