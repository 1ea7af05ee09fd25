using Tavimo.Player;

namespace Tavimo.Shell.Tests;

public class ShaderWarmUpTests
{
    [Fact]
    public void No_game_compiles_a_shader_that_the_splash_has_not()
    {
        var compiler = new CountingCompiler();
        using var run = new HeadlessRun(prepare: host => host.Graphics = compiler) { DrawsEveryFrame = true };
        var games = GameCatalog.Authored();
        BootScene.Load(games);

        // Settled already, so that the benchmark compiles nothing on the warm-up's behalf.
        App.Device.SaveTier(DeviceInfo.GraphicsTier.High);
        run.StepUntil(() => App.Screens.Current is HomeScreen);
        uint warmed = compiler.Programs;

        foreach (var game in games.ByCategory(GameCategory.All))
        {
            App.Content.Download(game.id, onDone: () => App.Content.Launch(game.id, GameDifficulty.Easy));
            run.StepUntil(() => App.Content.CurrentGameId == game.id);
            run.Step(frames: 150, frameSeconds: Clock.LongestStep);
            Assert.True(compiler.Programs == warmed, $"{game.id} draws with a variant that {nameof(EffectShaders)} does not list.");

            App.Screens.SwitchTo(ScreenId.Home);
            run.StepUntil(() => App.Screens.Current is HomeScreen);
        }
    }

    /// <summary>A graphics device that draws nothing.</summary>
    private sealed class CountingCompiler : IGraphicsDevice
    {
        public uint Programs { get; private set; }

        public bool TryCreateProgram(string vertexSource, string fragmentSource, out uint program, out string errors)
        {
            (program, errors) = (++Programs, "");
            return true;
        }

        public uint CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, TextureSampling sampling) => 1;

        public void DeleteTexture(uint texture) { }

        public void SetTarget(uint target, Rect viewport) { }

        public void SetClip(Rect? clip) { }

        public void Clear(Color color) { }

        public void Draw(in DrawCall call, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices) { }

        public void ReadPixels(uint target, int width, int height, Span<byte> pixels) { }

        public void Finish() { }
    }
}
