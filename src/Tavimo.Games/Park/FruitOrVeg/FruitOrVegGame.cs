/*
 * Describes the game to the rest of the program: its definition, the method that composes its
 * scene, and a short demonstration in which the apple is tapped and the carrot vanishes.
 */
namespace Tavimo.Games.Park.FruitOrVeg;

/// <summary>A market stall offers a fruit and a vegetable, and the child taps the one that is asked for.</summary>
internal static class FruitOrVegGame
{
    /// <summary>
    /// The scene hands the same id to the director, so the definition and the running game agree.
    /// </summary>
    public const string Id = "fruit_or_veg";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "فاكهة أم خضار؟",
            category = GameCategory.Park,
            supportedDifficulties = GameDifficultyFlags.Easy,
            requiredSharedSpritePackIds = [TaughtProduce.SpritePack],
            requiredSharedVoPackIds = [TaughtProduce.VoicePack],
            releaseDate = "2026-12-09",
        },
        FruitOrVegScene.Compose,
        Preview);

    /// <summary>
    /// Each picture shares its x with a tray and stands 1.45 above it. The out variables are set
    /// while the arguments are evaluated, so the chained calls can use them.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            Props.Picture(assets.Sprite("tray"), 3.6f).At(1.6f, -1.35f),
            Props.Picture(assets.Sprite("tray"), 3.6f).At(-2.4f, -1.35f),
            SharedPictures.Prop(new TaughtProduce("apple").SpriteKey, 3.1f).At(1.6f, 0.1f).As(out var apple),
            SharedPictures.Prop(new TaughtProduce("carrot").SpriteKey, 3.1f).At(-2.4f, 0.1f).As(out var carrot))
        .Tap(apple).Bounce(apple).Vanish(carrot)
        .Pause(0.5f);
}
