/*
 * Joins the game's definition to GoodBehaviorsScene.Compose, which builds the playable scene, and
 * to Preview, a short demonstration made from one of its situations.
 */
namespace Tavimo.Games.Masjid.GoodBehaviors;

/// <summary>Two pictures show the same child doing right and doing wrong, and the child who plays taps the good deed.</summary>
internal static class GoodBehaviorsGame
{
    public const string Id = "good_behaviors";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "أخلاقي الحسنة",
            category = GameCategory.Masjid,
            supportedDifficulties = GameDifficultyFlags.Easy,
            releaseDate = "2026-12-04",
        },
        GoodBehaviorsScene.Compose,
        Preview);

    /// <summary>
    /// The star shares x 1.6 with the good deed, so it appears over the picture that was tapped.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            Deed(assets, "litter_good").At(1.6f, 0).As(out var good),
            Deed(assets, "litter_bad").At(-2.6f, 0).As(out var bad),
            Props.Picture(Builtin.Sprite("effects/star"), 1.1f).At(1.6f, 1.7f).As(out var star))
        .Tap(good).Vanish(bad).Appear(star)
        .Pause(0.5f);

    /// <summary>
    /// The name is completed with the mascot's, as in the scene's PictureOf, so renaming the litter
    /// pictures affects both places.
    /// </summary>
    private static SceneObject Deed(PackageAssets assets, string name) => new(name)
    {
        Props.Picture(assets.Sprite("panel"), 4),
        Mascots.ForTheChild(who => Props.Picture(assets.Sprite($"{name}_{Mascots.NameOf(who)}"), 3.35f)).At(0, -0.29f),
    };
}
