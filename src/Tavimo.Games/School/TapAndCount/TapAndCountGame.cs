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

    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            Strawberry(out var first).At(1.2f, 1.1f),
            Strawberry(out var second).At(-1.2f, 1.1f),
            AnswerButtons.NumberLook(1.7f, Palette.Coral, 4).At(2.1f, -1.2f).As(out var right),
            AnswerButtons.NumberLook(1.7f, Palette.Teal, 2).At(0, -1.2f).As(out var answer),
            AnswerButtons.NumberLook(1.7f, Palette.Plum, 6).At(-2.1f, -1.2f).As(out var left))
        .Tap(first).Appear(first)
        .Tap(second).Appear(second).Pause(0.4f)
        .Appear(right).Appear(answer).Appear(left).Pause(0.4f)
        .Tap(answer).Bounce(answer);

    private static SceneObject Strawberry(out SceneObject counted)
    {
        string key = new TaughtProduce("strawberry").SpriteKey;
        return SharedPictures.Prop(key, 2.1f, Color.White.WithAlpha(0.4f)).Holding(SharedPictures.Prop(key, 2.1f).As(out counted));
    }
}
