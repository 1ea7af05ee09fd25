/*
 * Runs the boot sequence from the splash to the home screen and watches its progress bar, crash
 * flag and benchmark frame by frame. Start loads the boot scene and stops as soon as the splash is
 * current, so a test can still change what the sequence will find. The cases vary the memory, the
 * saved tier, the taps, the closing time and the helpers.
 */
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Shell.Tests;

public sealed class SplashScreenTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    private static SplashScreen? Splash => App.Screens.Current as SplashScreen;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// With no saved tier, memory decides: 8000 MB warms up and measures, while 1500 MB does
    /// neither and ends at Low. A saved tier rules out measuring, and then only Low skips the
    /// warm-up, so 1500 MB with a saved High still warms up.
    /// </summary>
    [Theory]
    [InlineData(8000, null, true, true, GraphicsTier.High)]
    [InlineData(8000, GraphicsTier.Mid, true, false, GraphicsTier.Mid)]
    [InlineData(8000, GraphicsTier.Low, false, false, GraphicsTier.Low)]
    [InlineData(1500, null, false, false, GraphicsTier.Low)]
    [InlineData(1500, GraphicsTier.High, true, false, GraphicsTier.High)]
    public void What_is_known_of_the_device_decides_the_way_home(
        int memoryMb, GraphicsTier? known, bool warms, bool measures, GraphicsTier tier)
    {
        _run.Host.Facts = _run.Host.Facts with { MemoryMb = memoryMb };
        var splash = Start();
        if (known is not null)
            App.Device.SaveTier(known.Value);

        List<(float Progress, bool IsRisky, bool IsMeasuring)> frames = [];
        _run.StepUntil(
            () =>
            {
                // A second camera on the stage is the sign that the benchmark is drawing.
                frames.Add((splash._progressBar!.FillAmount, DidLastBootCrashDuringRiskyStep, Stage.FindAll<Camera>().Count > 1));
                return App.Screens.Current is HomeScreen;
            },
            within: 5);

        Assert.Equal((warms, measures), (frames.Any(frame => frame.IsRisky), frames.Any(frame => frame.IsMeasuring)));
        // The flag must be up exactly while the bar is strictly between empty and full, so a boot
        // that skips both steps has to jump from 0 to 1.
        Assert.All(frames, frame => Assert.Equal(frame.Progress is > 0 and < 1, frame.IsRisky));
        // Sorting by progress must change nothing, which means that the bar never moves back.
        Assert.Equal(frames.OrderBy(frame => frame.Progress), frames);
        Assert.Equal((1, tier, true), (frames[^1].Progress, App.Device.Tier, HasCompletedRuntimeValidation));
        Assert.Empty(_run.Complaints);
    }

    [Fact]
    public void Skipping_starts_the_sequence_at_once_and_only_once()
    {
        var splash = Start();
        _run.Tap(_run.Host.WindowSize / 2);
        _run.Tap(_run.Host.WindowSize / 2);
        Assert.True(splash._progressBar!.FillAmount > 0);

        _run.StepUntil(() => App.Screens.Current is HomeScreen);
        var home = App.Screens.Current;
        // A second sequence started by the second tap would have replaced the home screen within
        // this time.
        _run.StepSeconds(3);
        Assert.Same(home, App.Screens.Current);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.53f)]
    public void A_window_closed_during_the_warm_up_or_the_measuring_is_no_crash(float progress)
    {
        var splash = Start();
        _run.StepUntil(() => splash._progressBar!.FillAmount >= progress);
        Assert.True(DidLastBootCrashDuringRiskyStep);

        // The run restarts while the risky flag is still up. The next boot must not take that for
        // a crash, so the tier stays at Mid and is still open to measuring.
        _run.Restart();
        Start();

        Assert.Equal((GraphicsTier.Mid, false), (App.Device.Tier, HasCompletedRuntimeValidation));
    }

    [Fact]
    public void Without_its_helpers_it_says_so_and_leaves_the_tier_open()
    {
        var splash = Start();
        (splash._shaderVariants, splash._benchmark) = (null, null);

        _run.StepUntil(() => App.Screens.Current is HomeScreen);

        // One complaint for each missing helper; the sequence reaches home all the same.
        Assert.Equal(2, _run.Complaints.Count(line => line.Contains("not assigned")));
        Assert.Equal((false, false), (HasCompletedRuntimeValidation, DidLastBootCrashDuringRiskyStep));
    }

    private SplashScreen Start()
    {
        BootScene.Load();
        _run.StepUntil(() => Splash is not null);
        return Splash!;
    }
}
