using Tavimo.Graphics;
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Shell;

/// <summary>Settles a device's graphics tier by timing what ever costlier effects add to a frame drawn off screen.</summary>
public sealed partial class DeviceBenchmark : Component
{
    public const string SHADER_NAME = SpriteStyleEffects.SHADER_NAME;

    public int _quadCount = 6;

    /// <summary>The side of the target in pixels; fixed, so that the window's size does not skew the result.</summary>
    public int _renderSize = 1024;

    public int _samples = 16;
    public int _warmupFrames = 12, _measureFrames = 48, _trimWorstFrames = 6;

    /// <summary>The time that all passes share.</summary>
    public float _maxBenchmarkSeconds = 10;

    /// <summary>What outline and shadow may add to a frame before the tier is Low.</summary>
    public float _lowCutoffMs = 150;

    /// <summary>What all the heavy effects may add before the tier is Mid.</summary>
    public float _highCutoffMs = 300;

    public string _bgAnimShaderName = "Tavimo/UI/Stars";

    /// <summary>What the heavy effects and a moving background may add before the tier is Mid.</summary>
    public float _bgAnimCutoffMs = 80;

    private const float NotRun = -1;

    /// <summary>What a pass counts when the time ran out before it had recorded a frame.</summary>
    private const float UnmeasuredMs = 1000;

    public IEnumerator<Wait> Run(DeviceInfo device, Action<float>? onProgress = null)
    {
        onProgress?.Invoke(0);
        if (EffectShaders.Find(SHADER_NAME) is { } effects)
        {
            var result = new Result();
            yield return Wait.For(RunPasses(effects, result, onProgress));
            var (added, tier) = (result.AddedMs, result.Tier);
            Logger.LogDiagnosis(FormattableString.Invariant(
                $"[DeviceBenchmark] baseMs={result.BaseMs:F2} s1Delta={added[0]:F2} s2Delta={added[1]:F2} s3Delta={added[2]:F2}")
                + $" → tier={tier}  (model={device.DeviceModel})");
            device.SaveBenchmarkResult(tier, added.LastOrDefault(ms => ms != NotRun, NotRun));
        }
        else
        {
            Logger.LogError($"[DeviceBenchmark] Shader '{SHADER_NAME}' not found. Keeping tier {device.Tier}.");
            device.SaveBenchmarkResult(device.Tier, NotRun);
        }

        onProgress?.Invoke(1);
    }

    private IEnumerator<Wait> RunPasses(Shader effects, Result result, Action<float>? onProgress)
    {
        using var bench = new Bench(_renderSize);
        double deadline = Clock.RealTime + MathF.Max(1, _maxBenchmarkSeconds);
        List<float> frames = [];

        yield return Measure(pass: 0, MakePlainMaterial(effects));
        result.BaseMs = AverageMs(frames);

        yield return Measure(pass: 1, MakeBasicEffectMaterial(effects));
        if (IsTooCostly(stage: 1, _lowCutoffMs))
            yield break;

        result.Tier = GraphicsTier.Mid;
        yield return Measure(pass: 2, MakeFullEffectMaterial(effects));
        if (IsTooCostly(stage: 2, _highCutoffMs))
            yield break;

        if (EffectShaders.Find(_bgAnimShaderName) is { } background)
        {
            yield return Measure(pass: 3, MakeFullEffectMaterial(effects), MakeAnimatedBackgroundMaterial(background));
            if (IsTooCostly(stage: 3, _bgAnimCutoffMs))
                yield break;
        }
        else
        {
            Logger.LogError($"[DeviceBenchmark] Background shader '{_bgAnimShaderName}' not found. Stage 3 skipped — defaulting to High.");
        }

        result.Tier = GraphicsTier.High;

        Wait Measure(int pass, Material quads, Material? fullScreen = null) =>
            Wait.For(MeasurePass(bench, quads, fullScreen, deadline, frames, progress => onProgress?.Invoke((pass + progress) / 4)));

        // A stage that the time ran out on has failed, however little it seems to add to a base that was as slow.
        bool IsTooCostly(int stage, float cutoffMs) =>
            (result.AddedMs[stage - 1] = MathF.Max(0, AverageMs(frames) - result.BaseMs)) > cutoffMs || frames is [];
    }

    /// <summary>Draws with the materials, which it uses up, and leaves the seconds of each measured frame in the list.</summary>
    private IEnumerator<Wait> MeasurePass(
        Bench bench, Material quads, Material? fullScreen, double deadline, List<float> frames, Action<float> onProgress)
    {
        frames.Clear();
        var pass = bench.LayOut(_quadCount, quads, fullScreen);
        for (int frame = -Math.Max(0, _warmupFrames); frame < _measureFrames && Clock.RealTime < deadline; frame++)
        {
            yield return Wait.EndOfFrame;
            if (frame < 0)
                continue;

            frames.Add(Maths.Clamp01(Clock.RealDelta));
            onProgress((float)frames.Count / _measureFrames);
        }

        pass.Destroy();
        quads.Destroy();
        fullScreen?.Destroy();
    }

    private float AverageMs(List<float> frames) =>
        frames is [] ? UnmeasuredMs : 1000 * frames.Order().SkipLast(Math.Clamp(_trimWorstFrames, 0, frames.Count - 1)).Average();

    private sealed class Result
    {
        public readonly float[] AddedMs = [NotRun, NotRun, NotRun];
        public float BaseMs;
        public GraphicsTier Tier = GraphicsTier.Low;
    }
}
