using System.Diagnostics;
using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>
/// How much of the processor the app uses, in cores, where nobody touches it: in the real window, frame by frame at its own pace,
/// each frame shown only when it drew one.
/// </summary>
internal static class AtRest
{
    public const string Home = "home", Rested = "rested", Game = "game", Bare = "bare";

    private const double Settling = 10, OnHome = 20, Span = 10;

    /// <summary>How long a subject of the soak is left alone.</summary>
    public const double SoakSeconds = 600;

    public static double Measure(string moment, DeviceInfo.GraphicsTier tier, int seed)
    {
        using var window = new Display(1280, 720);
        if (moment == Bare)
            return BareCores(window);

        using var run = AppRun.LikeTheDesktop(window, tier, seed);
        run.FrameStarting += () => run.DrawsEveryFrame = true;
        switch (moment)
        {
            case Home:
                run.Screen<HomeScreen>();
                Play(run, window, Settling);
                return Play(run, window, OnHome);
            case Rested:
                run.Screen<HomeScreen>();
                while (!Stillness.IsResting)
                    Play(run, window, 1);
                return Play(run, window, Span);
            case Game:
                return WaitingForATap(run, window);
            default:
                throw new UsageException("There is no such moment at rest.");
        }
    }

    /// <summary>
    /// A screen or a game's wait left alone for ten minutes: the cores used from the moment that idle motion rests to the end, and
    /// the frames drawn meanwhile.
    /// </summary>
    public static (double Cores, long Drawn) Soak(string subject, DeviceInfo.GraphicsTier tier, int seed)
    {
        using var window = new Display(1280, 720);
        using var run = AppRun.LikeTheDesktop(window, tier, seed);
        run.FrameStarting += () => run.DrawsEveryFrame = true;
        (double, long)? soaked = null;
        Untouched.Visit(run, subject, () =>
        {
            var clock = Stopwatch.StartNew();
            while (!Stillness.IsResting && clock.Elapsed.TotalSeconds < SoakSeconds / 2)
                Play(run, window, 1);

            long drawn = run.Runtime.FramesDrawn;
            double cores = Play(run, window, SoakSeconds - clock.Elapsed.TotalSeconds);
            soaked = (cores, run.Runtime.FramesDrawn - drawn);
        });
        return soaked ?? throw new PlaytestException($"{subject} was never reached.");
    }

    /// <summary>The bare window showing its backdrop anew with every frame, as a loop that draws whatever happens does.</summary>
    private static double BareCores(Display window)
    {
        var bare = new BareWindow(window);
        return Paced(Span, () =>
        {
            bare.Draw();
            window.Present();
        });
    }

    /// <summary>The first game, from the moment it has asked its first question and waits for the answer.</summary>
    private static double WaitingForATap(AppRun run, Display window)
    {
        string game = Catalog.Games.First().id;
        run.ChooseCharacter();
        run.Install(game);
        run.Launch(game);

        double? cores = null;
        var child = new Child(run);
        child.AboutToChoose += () => cores ??= Play(run, window, Span);
        child.MakeMove();
        return cores ?? throw new PlaytestException($"{game} asked nothing.");
    }

    /// <summary>Plays frames in the window for some seconds, and gives the cores that the process used meanwhile.</summary>
    private static double Play(AppRun run, Display window, double seconds) => Paced(seconds, () =>
    {
        long drawn = run.Runtime.FramesDrawn;
        run.Step();
        if (run.Runtime.FramesDrawn > drawn)
            window.Present();
    });

    private static double Paced(double seconds, Action frame)
    {
        var (clock, used) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        for (double due = 0; clock.Elapsed.TotalSeconds < seconds;)
        {
            frame();
            due += HeadlessRun.FrameSeconds;
            if (due - clock.Elapsed.TotalSeconds is > 0 and var early)
                Thread.Sleep(TimeSpan.FromSeconds(early));
        }

        return (Environment.CpuUsage.TotalTime - used).TotalSeconds / clock.Elapsed.TotalSeconds;
    }
}
