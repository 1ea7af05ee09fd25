/*
 * Runs the device benchmark on made-up frame times and checks the tier, the saved cost and the
 * cleanup. Measure drives the routine, asking the test for the length of each coming frame. Pass
 * tells the test what is on the bench, from the plain sprites at 0 to the background at 3, so a
 * test can make one effect slow.
 */
using Tavimo.Graphics;
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Shell.Tests;

public sealed class DeviceBenchmarkTests : IDisposable
{
    private readonly HeadlessRun _run = new();
    /// <summary>
    /// Long enough that the time limit does not cut short the slow frames of most cases; the test
    /// of running out lowers it.
    /// </summary>
    private readonly DeviceBenchmark _benchmark = new() { _maxBenchmarkSeconds = 100 };

    /// <summary>Which pass is being drawn, told from what is on the bench.</summary>
    private static int Pass => Stage.FindAll<SpriteRenderer>() switch
    {
        [{ Name: "bg" }, ..] => 3,
        [{ Material: { } material }, ..] when material.HasKeyword(SpriteStyleEffects.KwGlow) => 2,
        [{ Material: { } material }, ..] when material.HasKeyword(SpriteStyleEffects.KwOutline) => 1,
        _ => 0,
    };

    /// <summary>
    /// Whatever the key says, the tests read a cost in milliseconds: the frame time of the deciding
    /// pass less that of the plain one.
    /// </summary>
    private static float SavedCost => Preferences.GetFloat("device.graphics_avg_fps");

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// In the first row the outline costs 200 - 16 = 184 and settles on Low. In the second it costs
    /// 84 and passes, but the glow costs 384 and gives Mid. The background gives Mid at 84 and High
    /// at 74. In the last row 10 - 16 is negative and is saved as 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 16, 200 }, GraphicsTier.Low, 184)]
    [InlineData(new[] { 16, 100, 400 }, GraphicsTier.Mid, 384)]
    [InlineData(new[] { 16, 100, 200, 100 }, GraphicsTier.Mid, 84)]
    [InlineData(new[] { 16, 100, 200, 90 }, GraphicsTier.High, 74)]
    [InlineData(new[] { 16, 10, 10, 10 }, GraphicsTier.High, 0)]
    public void The_first_stage_over_its_cutoff_settles_the_tier_and_hitches_are_ignored(int[] frameMs, GraphicsTier tier, float cost)
    {
        // Every tenth frame takes 700 ms. Counted in, such frames would push the cost far outside
        // the tolerance.
        Assert.Equal(tier, Measure(() => Clock.Frame % 10 == 0 ? 700 : frameMs[Pass]));
        Assert.Equal(cost, SavedCost, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(2000)]
    [InlineData(900)]
    public void A_device_that_runs_out_of_time_before_the_first_effect_gets_Low(int frameMs)
    {
        _benchmark._maxBenchmarkSeconds = 15;

        Assert.Equal(GraphicsTier.Low, Measure(() => frameMs));
    }

    [Fact]
    public void Without_the_background_shader_the_second_stage_decides()
    {
        _benchmark._bgAnimShaderName = "Nowhere";

        // The glow pass takes 10 + 20 * 2 = 50 ms against 10 for the plain one, hence the cost of
        // 40.
        Assert.Equal(GraphicsTier.High, Measure(() => 10 + 20 * Pass));
        Assert.Equal(40, SavedCost, tolerance: 0.1f);
        Assert.Contains("Stage 3 skipped", Assert.Single(_run.Complaints));
    }

    [Fact]
    public void It_unpaces_the_frames_only_while_it_runs_and_leaves_nothing_behind()
    {
        var runtime = _run.Runtime;
        (runtime.TargetFrameRate, runtime.VerticalSync) = (30, true);

        Measure(() =>
        {
            // Runs before each step, the first included, so the routine must have unpaced the
            // frames as soon as it was started.
            Assert.Equal((1000, false), (runtime.TargetFrameRate, runtime.VerticalSync));
            return 5;
        });

        Assert.Equal((30, true), (runtime.TargetFrameRate, runtime.VerticalSync));
        Assert.Empty(Resource.Alive<Resource>());
        // The one root left is the object that carries the benchmark itself.
        Assert.Single(Stage.ActiveScene.Roots);
    }

    private GraphicsTier Measure(Func<int> nextFrameMs)
    {
        var device = new DeviceInfo();
        _run.Load(new SceneObject("Benchmark") { _benchmark });
        for (var routine = _benchmark.StartRoutine(_benchmark.Run(device)); !routine.IsDone;)
            _run.Step(frameSeconds: nextFrameMs() / 1000.0);

        Assert.True(HasCompletedRuntimeValidation);
        return device.Tier;
    }
}
