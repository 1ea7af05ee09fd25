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
        Vector2 hisBasket = new(1.5f, -1.2f), herBasket = new(-1.5f, -1.2f);
        return new Demonstration(
                Prop("boy", 3.4f).At(3.3f, -0.3f).Holding(Prop("face_smile", 3.4f)),
                Prop("girl", 3.4f).At(-3.3f, -0.3f).Holding(Prop("face_smile", 3.4f)),
                Prop("basket_back", 2.1f).At(hisBasket),
                Prop("basket_back", 2.1f).At(herBasket),
                Prop("cap", 1.3f).At(-0.75f, 1.2f).As(out var cap),
                Prop("headscarf", 1.3f).At(0.75f, 1.2f).As(out var headscarf),
                Prop("basket_boy", 2.1f).At(hisBasket),
                Prop("basket_girl", 2.1f).At(herBasket))
            .Drag(cap, to: hisBasket + new Vector2(0, 0.1f))
            .Pause(0.2f)
            .Drag(headscarf, to: herBasket + new Vector2(0, 0.1f));

        SceneObject Prop(string name, float width) => Props.Picture(assets.Sprite(name), width);
    }
}
