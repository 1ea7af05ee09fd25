namespace Tavimo.Shell;

public sealed partial class SplashScreen
{
    internal static SceneObject Compose()
    {
        var cues = Cues.Bank(Cues.Effect("chime", AudioKeys.Sfx.SFX_GAME_BELL_A));
        var splash = Kit.Fill(
            "Splash",
            Kit.Backdrop("splash"),
            Scenery.Brand(520, lit: false).At(0, 150).As(out var brand),
            Scenery.Butterfly(reach: 90, seconds: 7).At(-640, -380),
            Scenery.Butterfly(reach: -80, seconds: 6).At(660, -350),
            Kit.Bar(640, 60, Palette.Sun, out var progress).At(0, -420),

            // A press anywhere skips the wait.
            Kit.Button("skip", View.LayoutSize.X, View.LayoutSize.Y).As(out Button skip));
        progress.FillAmount = 0;

        var benchmark = CalibratedBenchmark();
        return splash.With(
            cues,
            new StateMachine(State.Once("Arriving", [Scenery.PopIn(brand, at: 0.1f), cues.Plays("chime", at: 0.2f)])),
            benchmark,
            new SplashScreen
            {
                skipButton = skip,
                _progressBar = progress,
                _benchmark = benchmark,
                _shaderVariants = new ShaderVariantCollection(EffectShaders.CommonVariants),
            });
    }

    // A frame has 16.7 ms. At 1920 x 1080 the dearest game was measured at 0.95 times what stage 1 adds; High leaves room for
    // the heavy styles and a moving background on top of that. The passes are short, because a child is waiting.
    private static DeviceBenchmark CalibratedBenchmark() => new()
    {
        _lowCutoffMs = 14,
        _highCutoffMs = 7,
        _bgAnimCutoffMs = 10,
        _warmupFrames = 4,
        _measureFrames = 14,
        _trimWorstFrames = 6,
        _maxBenchmarkSeconds = 2.5f,
    };
}
