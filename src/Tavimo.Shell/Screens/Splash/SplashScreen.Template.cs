namespace Tavimo.Shell;

public sealed partial class SplashScreen
{
    internal static SceneObject Compose()
    {
        var cues = Cues.Bank(Cues.Effect("chime", AudioKeys.Sfx.SFX_GAME_BELL_A));
        var splash = Kit.Fill(
            "Splash",
            Kit.Backdrop("splash"),
            Scenery.Brand(520).At(0, 150).As(out var brand),
            Scenery.Butterfly(reach: 90, seconds: 7).At(-640, -380),
            Scenery.Butterfly(reach: -80, seconds: 6).At(660, -350),
            Kit.Bar(640, 60, Palette.Sun, out var progress).At(0, -420),

            // A press anywhere skips the wait.
            Kit.Button("skip", View.LayoutSize.X, View.LayoutSize.Y).As(out Button skip));
        progress.FillAmount = 0;

        var benchmark = new DeviceBenchmark { _warmupFrames = 4, _measureFrames = 12, _trimWorstFrames = 4, _maxBenchmarkSeconds = 3 };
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
}
