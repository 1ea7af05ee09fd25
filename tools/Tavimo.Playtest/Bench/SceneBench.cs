using System.Diagnostics;
using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>Times the frames of every screen, popup and game, and prints a row for each.</summary>
internal sealed class SceneBench(OffscreenDisplay display, DeviceInfo.GraphicsTier tier, Options options)
{
    private const int WaitingFrames = 120;

    // Floor frames are drawn among a scene's own, so that whatever else the machine is doing weighs on both alike.
    private const int FramesPerFloor = 4;

    private readonly BareWindow _floor = new(display);
    private readonly List<double> _frames = [], _floors = [];
    private double _longest;

    public static string Heading => $"{"scene",-28}{"median ms",10}{"floor ms",10}{"ratio",8}{"longest ms",12}{"idle bytes",12}";

    public double WorstRatio { get; private set; }
    public double LongestInStep { get; private set; }
    public long IdleBytes { get; private set; }

    public void MeasureShell()
    {
        using var run = Open();
        var meter = new FrameMeter(run);
        new ShellShots(run, Measure, options.Gender, options.Seed).Take();
        run.ThrowIfComplained();

        void Measure(string name)
        {
            // What would be over before it was measured is measured with the clock standing still. It is at work, and not waiting.
            bool passes = ShellShots.IsPassing(name);
            long bytes = 0;
            for (int i = 0; i < (passes ? WaitingFrames / 4 : WaitingFrames); i++)
            {
                bytes = Math.Max(bytes, meter.Step(passes ? 0 : HeadlessRun.FrameSeconds).IdleBytes);
                Note(meter.Last, wasDrawn: true);
            }

            Report(name, passes ? null : bytes);
        }
    }

    /// <summary>Plays a game at its hardest. Its frames count from the lifting of the cover to the end of the game.</summary>
    public void MeasureGame(GameDefinition game)
    {
        using var run = Open();
        var meter = new FrameMeter(run);
        var difficulty = Catalog.WaysToPlay(game).Last().Difficulty;
        run.ChooseCharacter(options.Gender);
        run.Install(game.id);
        run.Launch(game.id, difficulty);

        run.FrameEnded += () =>
        {
            if (run.App.Session.IsActive)
                Note(meter.Last, run.DrawsEveryFrame);
        };
        long bytes = 0;
        var child = new Child(run, options.Seed);
        Waiting.AtEachKindOfStep(child, () => bytes = Math.Max(bytes, Waiting.MostAllocated(meter, WaitingFrames)));
        child.PlayToStars();

        LongestInStep = Math.Max(LongestInStep, _longest);
        Report($"{game.id} {difficulty}", bytes);
        run.ThrowIfComplained();
    }

    private AppRun Open() => AppRun.LikeTheDesktop(display, tier, options.Seed);

    private void Note(FrameCost frame, bool wasDrawn)
    {
        _longest = Math.Max(_longest, frame.Milliseconds);
        if (!wasDrawn)
            return;

        _frames.Add(frame.Milliseconds);
        if (_frames.Count % FramesPerFloor != 0)
            return;

        long start = Stopwatch.GetTimestamp();
        _floor.Draw();
        _floors.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    private void Report(string name, long? idleBytes)
    {
        var (median, floor) = (_frames.Median(), _floors.Median());
        Console.WriteLine($"{name,-28}{median,10:F2}{floor,10:F2}{median / floor,8:F2}{_longest,12:F1}{idleBytes,12}");
        (WorstRatio, IdleBytes) = (Math.Max(WorstRatio, median / floor), Math.Max(IdleBytes, idleBytes ?? 0));
        _frames.Clear();
        _floors.Clear();
        _longest = 0;
    }
}
