namespace Tavimo.Playtest;

/// <summary>
/// Compares the app's process with the bare window's: how soon it shows a picture and answers a tap, and how much memory it takes
/// at home and in each game.
/// </summary>
internal static class ProcessBench
{
    private const int Starts = 7, Launches = 200;

    public static void MeasureStart()
    {
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (
                Bare: Probe.Ask(Probe.BarePicture).Milliseconds,
                Picture: Probe.Ask(Probe.FirstPicture).Milliseconds,
                Answer: Probe.Ask(Probe.FirstAnswer).Milliseconds))
            .ToList();
        double bare = starts.ConvertAll(start => start.Bare).Median();
        Print("first picture, ms", starts.ConvertAll(start => start.Picture).Median(), bare);
        Print("home answers a tap, ms", starts.ConvertAll(start => start.Answer).Median(), bare);
    }

    public static void MeasureMemory(DeviceInfo.GraphicsTier tier)
    {
        double bare = Probe.Ask(Probe.BareMemory).Figure;
        var subjects = Catalog.Games.Select(game => game.id).Prepend(Probe.Home).Append(Catalog.All).ToList();
        var peaks = subjects
            .AsParallel()
            .WithDegreeOfParallelism(3)
            .ToDictionary(subject => subject, subject => Probe.Ask(Probe.Memory, subject, "--tier", $"{tier}").Figure);

        foreach (string subject in subjects)
            Print($"peak MB, {(subject == Catalog.All ? "all games" : subject)}", peaks[subject], bare);
        var (heaviest, peak) = peaks.Where(each => each.Key is not (Probe.Home or Catalog.All)).MaxBy(each => each.Value);
        Console.WriteLine($"memory_home={peaks[Probe.Home] / bare:F2} memory_game={peak / bare:F2} ({heaviest})");
    }

    /// <summary>The cores used at rest in the real window, beside those of the bare window drawing every frame anew.</summary>
    public static void MeasureRest(DeviceInfo.GraphicsTier tier)
    {
        if (!HasAWindow())
            return;

        double bare = Probe.Ask(Probe.Rest, AtRest.Bare, "--tier", $"{tier}").Figure;
        (string Moment, string Name)[] moments =
            [(AtRest.Home, "home after 10 s"), (AtRest.Rested, "home after the idle stretch"), (AtRest.Game, "game waiting for a tap")];
        foreach (var (moment, name) in moments)
        {
            double app = Probe.Ask(Probe.Rest, moment, "--tier", $"{tier}").Figure;
            Console.WriteLine($"{$"cores, {name}",-28}{app,10:F3}{bare,10:F3}{app / bare,8:F2}");
        }
    }

    /// <summary>
    /// Leaves each screen of the shell and each game's wait alone for ten minutes, a few side by side, and says whether each came
    /// to rest and stayed there. It takes most of an hour, and is run by hand.
    /// </summary>
    public static void Soak(DeviceInfo.GraphicsTier tier)
    {
        const double MostCores = 0.05;
        if (!HasAWindow())
            return;

        Console.WriteLine($"{"left alone for ten minutes",-28}{"cores",10}{"drawn",10}");
        var subjects = Untouched.All.ToList();
        var soaked = subjects
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(8)
            .Select(subject => (Subject: subject, Figures: Probe.AskAll(Probe.Soak, subject, "--tier", $"{tier}").Figures));
        foreach (var (subject, figures) in soaked)
        {
            var (cores, drawn) = (figures[0], (long)figures[1]);
            string verdict = Untouched.KeepMoving.TryGetValue(subject, out string? why) ? $"moves: {why}"
                : cores <= MostCores && drawn == 0 ? "at rest" : "NOT AT REST";
            Console.WriteLine($"{subject,-28}{cores,10:F3}{drawn,10}  {verdict}");
        }
    }

    public static void MeasureMinimised() => Console.WriteLine($"minimised: {Probe.Ask(Probe.Minimised).Figure:F2} % of one processor");

    public static void MeasureLeaks()
    {
        var (first, last) = Census.AroundLaunches(Launches);
        Console.WriteLine($"over {Launches} launches: {(first == last ? $"level at {last}" : $"NOT level, from {first} to {last}")}");
    }

    /// <summary>Whether a real window opens here; where none does, it says in one line that the figures at rest need one.</summary>
    private static bool HasAWindow()
    {
        bool opens = Probe.Ask(Probe.Window).Figure == 1;
        if (!opens)
            Console.WriteLine("cores at rest: not measured, since they need a window on a display, and none opens here");
        return opens;
    }

    private static void Print(string name, double app, double bare) =>
        Console.WriteLine($"{name,-28}{app,10:F0}{bare,10:F0}{app / bare,8:F2}");
}
