/*
 * Describes the colour-cloud game to the program: Describe joins its definition to the scene that
 * ColorCloudScene composes and to a short preview. The definition requires the voice pack of
 * TaughtColor, because the scene takes its spoken colour names from there.
 */
namespace Tavimo.Games.School.ColorCloud;

/// <summary>A cloud brings raindrops of many colours, and the child taps every one of the colour that is named.</summary>
internal static class ColorCloudGame
{
    public const string Id = "color_cloud";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "غيمة الألوان",
            category = GameCategory.School,
            supportedDifficulties = GameDifficultyFlags.All,
            requiredSharedVoPackIds = [TaughtColor.VoicePack],
            releaseDate = "2026-12-18",
        },
        ColorCloudScene.Compose,
        Preview);

    /// <summary>
    /// The umbrella is red, so the two red drops are tapped and the yellow one stays. The out
    /// variables are set while the arguments are evaluated, before the calls below that use them.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            Props.Tintable(assets, "umbrella", 2.6f, TaughtColor.Red.Color).At(-3.4f, 0).As(out var umbrella),
            Props.Picture(assets.Sprite("cloud_small"), 5.8f).At(0.9f, 0),
            Drop(assets, TaughtColor.Red).At(2.3f, -0.45f).As(out var first),
            Drop(assets, TaughtColor.Yellow).At(0.9f, -0.45f),
            Drop(assets, TaughtColor.Red).At(-0.5f, -0.45f).As(out var second))
        .Bounce(umbrella)
        .Tap(first).Vanish(first)
        .Tap(second).Vanish(second);

    private static SceneObject Drop(PackageAssets assets, TaughtColor color) => Props.Tintable(assets, "raindrop", 1.45f, color.Color);
}
