/*
 * Describes the counting game to the app, with its definition, its scene and a preview that plays
 * one whole turn. The preview shows both halves of a turn: faint strawberries become solid as they
 * are tapped, and then the button with their number is chosen.
 */
namespace Tavimo.Games.School.TapAndCount;

/// <summary>The child taps the faded produce on a stall to hear it counted, and then picks the number that was reached.</summary>
internal static class TapAndCountGame
{
    public const string Id = "tap_and_count";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "هيا نعدّ",
            category = GameCategory.School,
            supportedDifficulties = GameDifficultyFlags.Easy,
            requiredSharedSpriteKeys = Counting.SpriteKeys(),
            requiredSharedVoPackIds = [Counting.VoicePack],
            releaseDate = "2026-12-17",
        },
        TapAndCountScene.Compose,
        Preview);

    /// <summary>
    /// Three strawberries are tapped, so the button to choose is the 3 between 5 and 1. Items and
    /// buttons both come in from right to left, from positive x to negative. A change to the number
    /// of strawberries needs a new number on the middle button.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            Props.Picture(assets.Sprite("stall"), 8.2f),
            Strawberry(out var first).At(2.3f, 0.25f),
            Strawberry(out var second).At(0, 0.25f),
            Strawberry(out var third).At(-2.3f, 0.25f),
            AnswerButtons.NumberLook(1.45f, Palette.Coral, 5).At(1.8f, -1.55f).As(out var right),
            AnswerButtons.NumberLook(1.45f, Palette.Teal, 3).At(0, -1.55f).As(out var answer),
            AnswerButtons.NumberLook(1.45f, Palette.Plum, 1).At(-1.8f, -1.55f).As(out var left))
        .Tap(first).Appear(first)
        .Tap(second).Appear(second)
        .Tap(third).Appear(third).Pause(0.4f)
        .Appear(right).Appear(answer).Appear(left).Pause(0.4f)
        .Tap(answer).Bounce(answer);

    /// <summary>
    /// Lays a solid picture over a faint one of the same size, and hands out only the solid one.
    /// The preview makes that one appear on the tap, so the faint berry seems to fill in without
    /// moving.
    /// </summary>
    private static SceneObject Strawberry(out SceneObject counted)
    {
        string key = new TaughtProduce("strawberry").SpriteKey;
        return SharedPictures.Prop(key, 2.1f, Color.White.WithAlpha(0.4f)).Holding(SharedPictures.Prop(key, 2.1f).As(out counted));
    }
}
