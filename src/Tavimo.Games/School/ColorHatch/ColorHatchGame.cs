/*
 * Describes the egg-hatching game to the program: Describe joins its definition to the scene that
 * ColorHatchScene composes and to a short preview. The definition requires the voice pack of
 * TaughtColor, from which the scene takes the spoken colour names.
 */
namespace Tavimo.Games.School.ColorHatch;

/// <summary>The child taps the colour that is named, and a chick of that colour hatches.</summary>
internal static class ColorHatchGame
{
    public const string Id = "color_hatch";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "البيضة العجيبة",
            category = GameCategory.School,
            supportedDifficulties = GameDifficultyFlags.Easy | GameDifficultyFlags.Medium,
            requiredSharedVoPackIds = [TaughtColor.VoicePack],
            releaseDate = "2026-12-16",
        },
        ColorHatchScene.Compose,
        Preview);

    /// <summary>
    /// The egg and the lower shell share one size and place, so the shell is left standing when the
    /// egg vanishes. The chick is listed before the shell and the front of the nest, to sit inside
    /// them, and appears 0.15 seconds after the egg has gone.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            Props.Picture(assets.Sprite("nest_back"), 4.2f).At(-2.6f, -1.2f),
            Props.Picture(assets.Sprite("chick_blue"), 2.72f).At(-2.6f, 0.47f).As(out var chick),
            Props.Picture(assets.Sprite("shell_bottom"), 2.97f).At(-2.6f, -0.03f),
            Props.Picture(assets.Sprite("egg"), 2.97f).At(-2.6f, -0.03f).As(out var egg),
            Props.Picture(assets.Sprite("nest_front"), 4.2f).At(-2.6f, -1.2f),
            AnswerButtons.Disc(1.4f, TaughtColor.Red.Color).At(3.9f, 0.4f),
            AnswerButtons.Disc(1.4f, TaughtColor.Blue.Color).At(2.3f, 0).As(out var blue),
            AnswerButtons.Disc(1.4f, TaughtColor.Yellow.Color).At(0.7f, 0.4f))
        .Tap(blue).Bounce(blue).Pause(0.3f)
        .Vanish(egg).Pause(0.15f).Appear(chick).Pause(0.8f);
}
