/*
 * Registers the counting game, for the easy difficulty only, together with the shared pictures and
 * voices it needs. CountPickerScene.Compose and Preview are passed as methods and receive the
 * assets when they are called.
 */
namespace Tavimo.Games.School.CountPicker;

/// <summary>A board shows some fruit or vegetables, and the child picks the number that says how many.</summary>
internal static class CountPickerGame
{
    public const string Id = "count_picker";

    /// <summary>
    /// The sprite keys come from Counting.SpriteKeys, as do those that the scene gives the
    /// director. Keep both on that source, because the director loads its pictures as declared
    /// ones.
    /// </summary>
    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "كم العدد؟",
            category = GameCategory.School,
            supportedDifficulties = GameDifficultyFlags.Easy,
            requiredSharedSpriteKeys = Counting.SpriteKeys(),
            requiredSharedVoPackIds = [Counting.VoicePack],
            releaseDate = "2026-12-13",
        },
        CountPickerScene.Compose,
        Preview);

    /// <summary>
    /// Three apples bounce one by one from right to left, and then the button with 3 is tapped.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            Apple().At(2, 1.15f).As(out var first),
            Apple().At(0, 1.15f).As(out var second),
            Apple().At(-2, 1.15f).As(out var third),
            AnswerButtons.NumberLook(1.7f, Palette.Coral, 5).At(2.1f, -1.15f),
            AnswerButtons.NumberLook(1.7f, Palette.Teal, 3).At(0, -1.15f).As(out var answer),
            AnswerButtons.NumberLook(1.7f, Palette.Plum, 1).At(-2.1f, -1.15f))
        .Bounce(first).Pause(0.5f)
        .Bounce(second).Pause(0.5f)
        .Bounce(third).Pause(0.3f)
        .Tap(answer).Bounce(answer);

    private static SceneObject Apple() => SharedPictures.Prop(new TaughtProduce("apple").SpriteKey, 1.9f);
}
