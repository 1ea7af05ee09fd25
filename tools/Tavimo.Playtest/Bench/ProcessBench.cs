namespace Tavimo.Playtest;

/// <summary>Compares the app's process with the bare window's: how soon it shows a picture, and how much memory it takes.</summary>
internal static class ProcessBench
{
    private const int Starts = 7, Launches = 200;

    public static void MeasureStart()
    {
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Bare: Probe.Ask(Probe.BarePicture).Milliseconds, App: Probe.Ask(Probe.FirstPicture).Milliseconds))
            .ToList();
        Print("first picture, ms", starts.ConvertAll(start => start.App).Median(), starts.ConvertAll(start => start.Bare).Median());
    }

    public static void MeasureMemory(DeviceInfo.GraphicsTier tier)
    {
        double bare = Probe.Ask(Probe.BareMemory).Figure;
        var peaks = Catalog.Games.Select(game => game.id).Prepend(Catalog.All).ToList()
            .AsParallel()
            .WithDegreeOfParallelism(3)
            .ToDictionary(subject => subject, subject => Probe.Ask(Probe.Memory, subject, "--tier", $"{tier}").Figure);

        var (heaviest, peak) = peaks.Where(each => each.Key != Catalog.All).MaxBy(each => each.Value);
        Print($"peak MB, {heaviest}", peak, bare);
        Print("peak MB, all games", peaks[Catalog.All], bare);
    }

    public static void MeasureMinimised() => Console.WriteLine($"minimised: {Probe.Ask(Probe.Minimised).Figure:F2} % of one processor");

    public static void MeasureLeaks()
    {
        var (first, last) = Census.AroundLaunches(Launches);
        Console.WriteLine($"over {Launches} launches: {(first == last ? $"level at {last}" : $"NOT level, from {first} to {last}")}");
    }

    private static void Print(string name, double app, double bare) =>
        Console.WriteLine($"{name,-28}{app,10:F0}{bare,10:F0}{app / bare,8:F2}");
}
