using System.Diagnostics;
using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>Times the frames of every screen, popup and game, and prints a row for each.</summary>
internal sealed class SceneBench(OffscreenDisplay display, DeviceInfo.GraphicsTier tier, Options options)
{
    private const int PassingFrames = 40;

    // Floor frames are drawn among a scene's own, so that whatever else the machine is doing weighs on both alike.
    private const int FramesPerFloor = 4;

    private readonly BareWindow _floor = new(display);
    private readonly List<double> _frames = [], _floors = [];
    private readonly List<long?> _idleBytes = [];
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
            run.FrameEnded += NoteFrame;
            if (!ShellShots.IsPassing(name))
                NoteWaiting(meter);

            // What would be over before it was measured is measured with the clock standing still.
            while (_frames.Count < PassingFrames)
                meter.Step(frameSeconds: 0);
            run.FrameEnded -= NoteFrame;
            Report(name);
        }

        void NoteFrame() => Note(meter.Last, wasDrawn: true);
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
        var child = new Child(run, options.Seed);
        Waiting.AtEachKindOfStep(child, () => NoteWaiting(meter));
        child.PlayToStars();

        LongestInStep = Math.Max(LongestInStep, _longest);
        Report($"{game.id} {difficulty}");
        run.ThrowIfComplained();
    }

    /// <summary>A run whose frames are all drawn, also those that look like the last, since it is the drawing that is timed.</summary>
    private AppRun Open()
    {
        var run = AppRun.LikeTheDesktop(display, tier, options.Seed);
        run.Runtime.DrawsStillFrames = true;
        return run;
    }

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

    private void NoteWaiting(FrameMeter meter) => _idleBytes.Add(Waiting.MostAllocated(meter));

    private void Report(string name)
    {
        var (median, floor, bytes) = (_frames.Median(), _floors.Median(), _idleBytes.Max());
        string remark = _idleBytes.Contains(null) ? "  (not counting a step that plays on by itself)" : "";
        Console.WriteLine($"{name,-28}{median,10:F2}{floor,10:F2}{median / floor,8:F2}{_longest,12:F1}{bytes,12}{remark}");

        (WorstRatio, IdleBytes, _longest) = (Math.Max(WorstRatio, median / floor), Math.Max(IdleBytes, bytes ?? 0), 0);
        _frames.Clear();
        _floors.Clear();
        _idleBytes.Clear();
    }
}
