/*
 * Measures start-up time, memory and processor use in child processes, because such figures belong
 * to a whole process and earlier work would spoil them. Ask and AskAll are the parent's side: they
 * start the tool again with the probe command in front. Run is the child's side: it chooses the
 * measurement and writes its figures to standard output, a line for each. The parent tells figures
 * from log lines only by whether a line parses as a number, and takes them in order. Where the
 * time itself is the result, the child just prints 0 once the moment has come.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>What can only be measured in a process of its own. The tool starts itself for each, and reads one figure back.</summary>
internal static class Probe
{
    public const string Command = "probe";
    public const string Tier = "tier", BarePicture = "bare-picture", FirstPicture = "first-picture", FirstAnswer = "first-answer";
    public const string BareMemory = "bare-memory", Memory = "memory", Minimised = "minimised", Rest = "rest";
    public const string Home = "home", Window = "window", Soak = "soak";

    private const double MinimisedSeconds = 3;

    /// <summary>
    /// The highest value since the process began, which never falls again, so it is read after the
    /// work and covers start-up too.
    /// </summary>
    private static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);

    /// <summary>Runs a probe, and gives its figure and the milliseconds that passed until it had one.</summary>
    public static (double Figure, double Milliseconds) Ask(params IEnumerable<string> arguments)
    {
        var (figures, milliseconds) = AskAll(arguments);
        return (figures[0], milliseconds);
    }

    /// <summary>Runs a probe, and gives its figures in order and the milliseconds that passed until it had the first.</summary>
    public static (List<double> Figures, double Milliseconds) AskAll(params IEnumerable<string> arguments)
    {
        string tool = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo(tool, arguments.Prepend(Command)) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Read in the background while the loop below drains the other pipe: a child that filled
        // an unread error pipe would block, and the loop would wait for it forever.
        var errors = process.StandardError.ReadToEndAsync();
        var (figures, milliseconds) = (new List<double>(), 0.0);

        // The app's own log lines come out among them.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            // Console.WriteLine in the child and TryParse here both go by the current culture.
            // Changing one side alone could misread a figure: "0,25" parsed with the invariant
            // culture is 25.
            if (!double.TryParse(line, out double figure))
                continue;
            // Only the first figure stops the clock, which has run since before the process
            // started, so the time includes the start of the child itself.
            milliseconds = figures.Count == 0 ? clock.Elapsed.TotalMilliseconds : milliseconds;
            figures.Add(figure);
        }

        process.WaitForExit();
        // A figure alone is not enough: a child that printed one and then failed still counts as
        // failed. Ask relies on the check for at least one figure when it takes the first.
        return process.ExitCode == 0 && figures.Count > 0
            ? (figures, milliseconds)
            : throw new PlaytestException($"The probe '{string.Join(' ', arguments)}' failed.\n{errors.Result}");
    }

    /// <summary>
    /// Expects the words without the leading command. The rest, soak and memory probes also need a
    /// tier in the options, and throw without one.
    /// </summary>
    public static int Run(List<string> words, Options options)
    {
        if (words is [Rest, var moment])
        {
            Console.WriteLine(AtRest.Measure(moment, options.Tier!.Value, options.Seed));
            return 0;
        }

        if (words is [Soak, var soaked])
        {
            var (cores, drawn) = AtRest.Soak(soaked, options.Tier!.Value, options.Seed);
            // The cores go first, since order is all that tells the two figures apart.
            Console.WriteLine(cores);
            Console.WriteLine(drawn);
            return 0;
        }

        if (words is [Window])
        {
            // Both answers exit with 0, so that a machine without a display gives the figure 0
            // rather than a failed probe.
            Console.WriteLine(OpensAWindow() ? 1 : 0);
            return 0;
        }

        // The probes above open windows of their own, so they return before this display is made.
        using var display = new OffscreenDisplay();
        switch (words)
        {
            case [BarePicture]:
                new BareWindow(display).Draw();
                Console.WriteLine(0);
                break;
            case [BareMemory]:
                var bare = new BareWindow(display);
                for (int i = 0; i < 60; i++)
                    bare.Draw();
                Console.WriteLine(PeakMegabytes);
                break;
            // Has to stand before the general memory case, whose pattern matches "home" as well
            // and would look it up in the catalog.
            case [Memory, Home]:
                StayHome(display, options);
                Console.WriteLine(PeakMegabytes);
                break;
            case [Memory, var subject]:
                Play(display, Catalog.Select(subject), options);
                Console.WriteLine(PeakMegabytes);
                break;
            case [FirstPicture]:
                OnTheDesktop(display, (_, runtime) => DrawFirstPicture(display, runtime));
                break;
            case [FirstAnswer]:
                OnTheDesktop(display, (host, runtime) => PlayUntil(host, runtime, IsHomeAnswering, () => 0));
                break;
            case [Tier]:
                // The tier travels as the number of its enum value, since only numbers get through
                // to the parent.
                OnTheDesktop(display, (host, runtime) => PlayUntil(host, runtime, IsHome, () => (int)AppRoot.Instance.Device.Tier));
                break;
            case [Minimised]:
                OnTheDesktop(display, (host, runtime) => PlayUntil(host, runtime, IsHome, () => BusyWhileMinimised(host, runtime)));
                break;
            default:
                throw new UsageException("There is no such probe.");
        }

        return 0;
    }

    /// <summary>Starts the app as its own program does, on a machine that has never run it.</summary>
    private static void OnTheDesktop(Display display, Action<DesktopHost, Runtime> measure)
    {
        var folder = Directory.CreateTempSubdirectory("tavimo-");
        // The inner scope disposes of the runtime and then the host before their folder is
        // deleted.
        using (var host = new DesktopHost(display, folder.FullName))
        using (var runtime = new Runtime(host, seed: 1))
        {
            Desktop.Program.Start(display);
            measure(host, runtime);
        }

        folder.Delete(recursive: true);
    }

    // A frame that is only cleared is no picture yet.
    private static void DrawFirstPicture(Display display, Runtime runtime)
    {
        var window = new Pixels((int)display.Size.X, (int)display.Size.Y);
        // A view of the same bytes with each pixel as one uint, so every ReadPixels below shows up
        // here without a copy. The loop ends at the first frame in which some pixel differs from
        // the first one.
        var colors = MemoryMarshal.Cast<byte, uint>(window.Bytes.AsSpan());
        do
        {
            runtime.Frame();
            display.Graphics.ReadPixels(0, window.Width, window.Height, window.Bytes);
        }
        while (!colors.ContainsAnyExcept(colors[0]));

        Console.WriteLine(0);
    }

    /// <summary>Whether a real window opens here, on a display, with the drawing that the app needs.</summary>
    private static bool OpensAWindow()
    {
        try
        {
            using var window = new Display(64, 64);
            return true;
        }
        catch (DisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
    }

    private static bool IsHome() => AppRoot.Instance.Screens.Current is HomeScreen;

    /// <summary>Whether the home screen is uncovered, and a tap on its play button would go to it.</summary>
    private static bool IsHomeAnswering() =>
        AppRoot.Instance.Screens.Current is HomeScreen { playBtn: { Interactable: true } play }
        && !AppRoot.Instance.Overlay.IsTransitionShowing
        && AppRun.IsWithinReach(play);

    private static void PlayUntil(DesktopHost host, Runtime runtime, Func<bool> isThere, Func<double> figure)
    {
        // Finishing each frame makes the time to the figure include the drawing. The figure is
        // asked for only once the condition holds, so it may rely on the home screen being there.
        while (!isThere())
        {
            host.PlayFrame(runtime);
            host.Graphics.Finish();
        }

        Console.WriteLine(figure());
    }

    /// <summary>The percentage of one processor that the app's own loop uses while its window is minimised.</summary>
    private static double BusyWhileMinimised(DesktopHost host, Runtime runtime)
    {
        Post(SDL.SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        // The measuring runs beside the loop, because Play below holds this thread until the quit
        // event is posted. The count covers the whole process: 0.3 seconds of processor time over
        // the 3 seconds gives 10.
        var busy = Task.Run(async () =>
        {
            // The runtime goes on compiling for a moment after the last frame.
            await Task.Delay(TimeSpan.FromSeconds(1));
            var before = Environment.CpuUsage.TotalTime;
            await Task.Delay(TimeSpan.FromSeconds(MinimisedSeconds));
            var used = Environment.CpuUsage.TotalTime - before;
            Post(SDL.SDL_EventType.SDL_EVENT_QUIT);
            return 100 * used.TotalSeconds / MinimisedSeconds;
        });
        host.Play(runtime);
        return busy.Result;

        static unsafe void Post(SDL.SDL_EventType type)
        {
            // SDL copies the event into its queue, so the address of a local is enough.
            var happening = new SDL.SDL_Event { type = (uint)type };
            SDL.SDL3.SDL_PushEvent(&happening);
        }
    }

    private static void StayHome(OffscreenDisplay display, Options options)
    {
        using var run = AppRun.LikeTheDesktop(display, options.Tier!.Value, options.Seed);
        run.FrameEnded += display.Graphics.Finish;
        run.Screen<HomeScreen>();
        run.StepSeconds(5);
    }

    private static void Play(OffscreenDisplay display, List<GameDefinition> games, Options options)
    {
        using var run = AppRun.LikeTheDesktop(display, options.Tier!.Value, options.Seed);
        run.FrameEnded += display.Graphics.Finish;
        run.ChooseCharacter();
        // All the games share one run, so the peak read afterwards is that of the whole list,
        // including whatever earlier games leave in memory.
        foreach (var game in games)
        {
            run.Install(game.id);
            run.Launch(game.id, Catalog.WaysToPlay(game).Last().Difficulty);
            new Child(run).PlayToStars();
            run.LeaveStars();
        }
    }
}
