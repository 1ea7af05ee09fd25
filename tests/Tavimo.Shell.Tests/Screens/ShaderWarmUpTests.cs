using Tavimo.Player;
using Tavimo.VisualEffects;

namespace Tavimo.Shell.Tests;

public class ShaderWarmUpTests
{
    [Fact]
    public void No_game_compiles_a_shader_that_the_splash_has_not()
    {
        var graphics = new CountingGraphics();
        using var run = new HeadlessRun(prepare: host => host.Graphics = graphics) { DrawsEveryFrame = true };
        var games = GameCatalog.Authored();
        BootScene.Load(games);

        // Settled already, so that the benchmark compiles nothing on the warm-up's behalf.
        App.Device.SaveTier(DeviceInfo.GraphicsTier.High);
        run.StepUntil(() => App.Screens.Current is HomeScreen);
        // Must be read on reaching home and before a launch, or a game's own variants would slip
        // into the baseline.
        int warmed = graphics.Programs;

        foreach (var game in games.ByCategory(GameCategory.All))
        {
            App.Content.Download(game.id, onDone: () => App.Content.Launch(game.id, GameDifficulty.Easy));
            run.StepUntil(() => App.Content.CurrentGameId == game.id);
            run.Step(frames: 150, frameSeconds: Clock.LongestStep);

            // Some effects wait, switched off, for a touch.
            foreach (var effect in Stage.FindAll<Component>().Where(IsEffect))
                effect.Enabled = true;
            // The effects just switched on have to be drawn before their programs can be counted.
            run.Step(2);
            Assert.True(graphics.Programs == warmed, $"{game.id} draws with a variant that {nameof(EffectShaders)} does not list.");

            App.Screens.SwitchTo(ScreenId.Home);
            run.StepUntil(() => App.Screens.Current is HomeScreen);
        }

        static bool IsEffect(Component component) => component is SharedMaterialEffect or OwnMaterialEffect or SpriteContourOutline;
    }
}
