using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>Measures the app's speed and size against those of a bare window, with the real renderer at 1280 x 720.</summary>
internal static class BenchCommand
{
    private const string Shell = "shell", Games = "games", Process = "process", Rest = "rest", Soak = "soak";

    public static int Run(string subject, Options options)
    {
        var games = subject is Shell or Process or Rest or Soak ? [] : Catalog.Select(subject is Games ? Catalog.All : subject);
        var tier = options.Tier ?? (DeviceInfo.GraphicsTier)Probe.Ask(Probe.Tier).Figure;
        Console.WriteLine($"Tier {tier}, {(options.Tier is null ? "as this machine picks it" : "as asked")}.");

        var outcome = new Outcome();
        if (subject is Soak)
        {
            outcome.Attempt(Soak, () => ProcessBench.Soak(tier));
            return outcome.ExitCode;
        }

        if (subject is Rest)
        {
            outcome.Attempt("at rest", () => ProcessBench.MeasureRest(tier));
            return outcome.ExitCode;
        }

        if (subject is Catalog.All or Process)
        {
            Console.WriteLine($"{"process",-28}{"app",10}{"bare",10}{"ratio",8}");
            outcome.Attempt("first picture", ProcessBench.MeasureStart);
            outcome.Attempt("memory", () => ProcessBench.MeasureMemory(tier));
            outcome.Attempt("minimised", ProcessBench.MeasureMinimised);
            outcome.Attempt("at rest", () => ProcessBench.MeasureRest(tier));
        }

        if (subject is Process)
            return outcome.ExitCode;

        using var display = new OffscreenDisplay();
        var scenes = new SceneBench(display, tier, options);
        Console.WriteLine(SceneBench.Heading);

        // The games go first, so that nothing has been compiled for them that the app would not have compiled itself.
        foreach (var game in games)
            outcome.Attempt(game.id, () => scenes.MeasureGame(game));
        if (subject is Catalog.All or Shell)
            outcome.Attempt(Shell, scenes.MeasureShell);

        // Last, since launching every game here first would spare the scenes their first-time costs.
        if (subject is Catalog.All)
            outcome.Attempt("launches", ProcessBench.MeasureLeaks);

        Console.WriteLine($"longest frame in a game: {scenes.LongestInStep:F1} ms");
        Console.WriteLine($"frame_ratio={scenes.WorstRatio:F2} idle_bytes={scenes.IdleBytes}");
        return outcome.ExitCode;
    }
}
