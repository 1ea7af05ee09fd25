/*
 * Builds the scene and wires its parts to the director. Compose creates a BasketOwner for each
 * child and a spawner for the items, then hands their colliders, outlines, baskets and animators
 * to HisOrHersDirector. Building the pairs also fills the baskets, since each call to Owns adds a
 * hidden-until-needed slot and returns the entry that points to it. Item is the spawner's prefab,
 * and Finger is the hand shown during the opening.
 */
namespace Tavimo.Games.Masjid.HisOrHers;

/// <summary>The courtyard of the masjid, where the two children wait on either side of a table.</summary>
internal static class HisOrHersScene
{
    /// <summary>
    /// 1.95 * 1.2 = 2.34, the size of an item in the hand. BasketOwner divides it by its slot size
    /// of 1.25 and starts the toss at scale 1.872, so the picture does not jump in size when the
    /// slot takes over.
    /// </summary>
    public const float CarriedSize = ItemSize * 1.2f;

    private const float ItemSize = 1.95f;

    /// <summary>In the order of their places in the baskets.</summary>
    private static readonly (string His, string Hers)[] Things =
    [
        ("thobe", "dress"), ("vest", "flower_pin"), ("boy_bag", "girl_bag"),
        ("cap", "headscarf"), ("watch", "bracelet"), ("boy_shoes", "girl_shoes"),
    ];

    /// <summary>
    /// A pair's index in Things is also its index in BasketOwner's table of six places, so a
    /// seventh pair would be out of range there unless a place is added too.
    /// </summary>
    public static IEnumerable<SceneObject> Compose(PackageAssets assets)
    {
        BasketOwner boy = new(assets, "boy", side: 1, Palette.Teal), girl = new(assets, "girl", side: -1, Palette.Plum);
        // The spacing of 2.1 is just over the 2.05 width of an item's collider.
        var spawner = new GridSpawner { prefab = new(() => Item(assets)), rows = 1, columns = 2, spacingX = 2.1f };
        return
        [
            Props.Backdrop(assets.Sprite("backdrop")),
            Props.Picture(assets.Sprite("table"), 4.35f).At(0, -2.41f),
            boy.Root,
            girl.Root,
            new SceneObject("Items") { spawner }.At(0, -0.6f),
            Finger().As(out VisibilityAnimator finger),
            GameRig.Compose(new HisOrHersDirector
            {
                gameId = HisOrHersGame.Id,
                boyCharacterAnimator = boy.Root.Get<VisibilityAnimator>(),
                girlCharacterAnimator = girl.Root.Get<VisibilityAnimator>(),
                fingerAnimator = finger,
                boyBasket = boy.Basket,
                girlBasket = girl.Basket,
                boyContourOutline = boy.Outline,
                girlContourOutline = girl.Outline,
                boyHoverCollider = boy.Area,
                girlHoverCollider = girl.Area,
                itemSpawner = spawner,
                // The voices of a pair start together, so the boy's thing speaks for both.
                pairs =
                [
                    .. Things.Select((pair, place) => new HisOrHersPair
                    {
                        boyItem = boy.Owns(pair.His, place, voice: "vo_baskets_" + pair.His),
                        girlItem = girl.Owns(pair.Hers, place),
                    }),
                ],
                boyClosurePosition = new(2, -1.02f),
                girlClosurePosition = new(-2, -1.02f),
                introVoKey = "vo_baskets_opening",
                closingVoKey = "vo_baskets_closing",
                hintVoKeys = ["vo_baskets_hint_a", "vo_baskets_hint_b", "vo_baskets_hint_c"],
            }),
        ];
    }

    /// <summary>
    /// Each motion has an object of its own, so that they do not overwrite one another: the float
    /// moves the picture, the pop-in works on Look, and PieceGlide sits on their parent. The shadow
    /// stays outside Glide.
    /// </summary>
    private static SceneObject Item(PackageAssets assets)
    {
        var picture = Props.Blank(new(ItemSize)).Ordered(DragProps.PieceOrder).As(out SpriteRenderer icon);
        var floating = new IdleAnim_Float { floatHeight = 0.12f };
        var look = new SceneObject("Look") { picture.With(new TweenAnimator { AutoAnimateIn = true }, floating) };
        var shadow = Props.Picture(assets.Sprite("item_shadow"), 1.67f).At(0, -0.95f);
        // The icon and the float belong to the same picture. The item turns the float off when a
        // drag starts, before it centres the icon, or the two would both set its position.
        var item = new HisOrHersDraggableItem
        {
            icon = icon,
            shadowRenderer = shadow.Get<SpriteRenderer>(),
            idleAnim = floating,
            // The gesture does not lift what it carries, so there is nothing to make up for.
            dragVisualOffset = 0,
            dragScaleMultiplier = CarriedSize / ItemSize,
            dragStartSfx = Sounds.PickUp,
            dragReturnSfx = Sounds.PutBack,
        };
        return new SceneObject("Item")
        {
            shadow,
            new SceneObject("Glide") { look, new PieceGlide(item) },
            new BoxCollider { Size = new(2.05f, 2.6f) },
            item,
            // It only ever leaves for a basket, whose own picture of it takes over on the spot.
            Motion.ComesAndGoes(
                show: [Motion.PopIn(look), Motion.PopIn(shadow)],
                hide: Track.Opacity().From(0).Hold(until: 0.1f),
                inSound: Sounds.Pop),
        };
    }

    /// <summary>Points at each basket in time with the opening line.</summary>
    private static SceneObject Finger()
    {
        // The hand's parent stands at 7.1, near the boy's basket at 3.89 + 2.96 = 6.85. Moving the
        // hand by -2 * 7.1 brings it to -7.1, by the girl's.
        const float BasketX = 7.1f;
        var hand = Props.Hand(2).Ordered(DragProps.PieceOrder).Rotated(180);
        // Two dips at the right basket end at 0.9; the hand then rises to 3 while it crosses and
        // comes down at 2, dips twice on the left until 3.2, and rests until 6.
        Clip pointing =
        [
            Track.OffsetX(hand).From(0).Hold(until: 1).To(-2 * BasketX, at: 1.9f),
            Track.OffsetY(hand).From(0).To(0.4f, at: 0.2f).To(0, at: 0.45f).To(0.4f, at: 0.7f).To(0, at: 0.9f)
                .To(3, at: 1.35f, Ease.OutQuad).Hold(until: 1.55f).To(0, at: 2, Ease.InQuad)
                .To(0.4f, at: 2.3f).To(0, at: 2.6f).To(0.4f, at: 2.9f).To(0, at: 3.2f),
            Track.Pause(until: 6),
        ];
        return new SceneObject("Finger")
        {
            hand,
            Motion.ComesAndGoes(Motion.PopIn(hand, after: 0.45f), Motion.PopOut(hand), Endless.Watched(pointing)),
        }.At(BasketX, -0.7f);
    }
}
