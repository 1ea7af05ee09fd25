/*
 * Registers the game of finding a spoken number, for the easy and medium difficulties, and names
 * the voice pack it needs. The scene and the demonstration are passed as methods that take the
 * assets when called.
 */
namespace Tavimo.Games.School.NumberLookup;

/// <summary>A number is written on the blackboard and spoken, and the child taps every button that shows it.</summary>
internal static class NumberLookupGame
{
    public const string Id = "number_lookup";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "أين الرقم؟",
            category = GameCategory.School,
            supportedDifficulties = GameDifficultyFlags.Easy | GameDifficultyFlags.Medium,
            requiredSharedVoPackIds = [Counting.VoicePack],
            releaseDate = "2026-12-14",
        },
        NumberLookupScene.Compose,
        Preview);

    /// <summary>
    /// The wanted 4 is also the number on the leftmost button; 7 and 2 are the wrong choices. The
    /// answer vanishes after its tap.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            Props.Picture(assets.Sprite("blackboard"), 4.1f).At(0, 0.92f),
            Props.Number(4, fontSize: 1.7f).At(0, 0.85f).As(out var asked),
            AnswerButtons.NumberLook(1.55f, Palette.Coral, 7).At(1.9f, -1.45f),
            AnswerButtons.NumberLook(1.55f, Palette.Teal, 2).At(0, -1.45f),
            AnswerButtons.NumberLook(1.55f, Palette.Plum, 4).At(-1.9f, -1.45f).As(out var answer))
        .Bounce(asked).Pause(0.6f)
        .Tap(answer).Vanish(answer).Bounce(asked);
}
