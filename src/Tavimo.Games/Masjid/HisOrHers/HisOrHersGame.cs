/*
 * Describes the game to the rest of the program: its definition, the function that composes its
 * scene, and a short preview. The preview is built from plain pictures and two scripted drags, and
 * uses neither the director nor the real baskets.
 */
namespace Tavimo.Games.Masjid.HisOrHers;

/// <summary>The boy's things and the girl's have got mixed up, and the child puts each in its owner's basket.</summary>
internal static class HisOrHersGame
{
    public const string Id = "his_or_hers";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "له أم لها؟",
            category = GameCategory.Masjid,
            supportedDifficulties = GameDifficultyFlags.Easy,
            releaseDate = "2026-12-05",
        },
        HisOrHersScene.Compose,
        Preview);

    private static Demonstration Preview(PackageAssets assets)
    {
        // His basket is on the right, as in the scene. The cap starts at x = -1 and the bag at 1,
        // so each crosses the middle to reach its owner: -1 to 2.3, and 1 to -2.3.
        Vector2 hisBasket = new(2.3f, -1.1f), herBasket = new(-2.3f, -1.1f);
        return new Demonstration(
                Prop("boy", 3.9f).At(3.8f, 0.3f).Holding(Prop("face_smile", 3.9f)),
                Prop("girl", 3.9f).At(-3.8f, 0.3f).Holding(Prop("face_smile", 3.9f)),
                Prop("basket_back", 2.5f).At(hisBasket),
                Prop("basket_back", 2.5f).At(herBasket),
                Prop("cap", 1.9f).At(-1, 1.25f).As(out var cap),
                Prop("girl_bag", 1.9f).At(1, 1.25f).As(out var bag),
                Prop("basket_boy", 2.5f).At(hisBasket),
                Prop("basket_girl", 2.5f).At(herBasket))
            .Drag(cap, to: hisBasket + new Vector2(0, 0.05f))
            .Pause(0.2f)
            .Drag(bag, to: herBasket + new Vector2(0, 0.05f));

        SceneObject Prop(string name, float width) => Props.Picture(assets.Sprite(name), width);
    }
}
