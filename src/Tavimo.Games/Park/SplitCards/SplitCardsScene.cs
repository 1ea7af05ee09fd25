/*
 * Builds the scene for putting split cards together: category icons, and a stall for each category
 * with an easel and a row of loose halves. Compose makes the stalls first, because each hands back
 * the SplitCardsCategory that the director is given. Stall derives its whole layout from gapSide,
 * the direction of the missing half, so the cut, the slot, the loose pieces and the spacing agree.
 * The easels start inactive, and the category carries what is needed to show and fill them.
 */
namespace Tavimo.Games.Park.SplitCards;

/// <summary>A jetty on the park's pond, with an easel for each category and the loose halves on the planks before it.</summary>
internal static class SplitCardsScene
{
    /// <summary>
    /// The gap picture, the visible half, the slot and the scale of a carried half are all worked
    /// out from CardSide, so they keep fitting each other when it changes.
    /// </summary>
    private const float CardSide = 4.45f, IconSide = 3.6f;

    private static readonly Vector2 CardPlace = new(0, 1.85f), StepTowardsTheChild = new(0, -1.2f);

    public static IEnumerable<SceneObject> Compose(PackageAssets assets)
    {
        SceneObject[] stalls =
        [
            Stall(assets, "produce", gapSide: -Vector2.UnitY, out var produce,
                "apple", "banana", "carrot", "grapes", "pineapple", "strawberry", "eggplant", "corn"),
            Stall(assets, "vehicles", gapSide: -Vector2.UnitX, out var vehicles,
                "car", "bus", "truck", "train", "airplane", "boat", "helicopter", "tractor"),
            Stall(assets, "animals", gapSide: Vector2.UnitX, out var animals,
                "cat", "rabbit", "elephant", "giraffe", "camel", "duck", "lion", "turtle"),
        ];
        var icons = new GridSpawner { prefab = new(Icon), columns = 3, spacingX = 4.2f, showStepDelay = 0.12f, hideStepDelay = 0.08f };

        return
        [
            Props.Backdrop(assets.Sprite("backdrop")),
            Companion.Compose(3).At(-7.5f, -0.65f),
            Voice.Prompt("vo_split_cards_choose"),
            new SceneObject("Categories") { icons }.At(0, 0.4f),
            .. stalls,
            GameRig.Compose(new SplitCardsDirector
            {
                gameId = SplitCardsGame.Id,
                categorySpawner = icons,
                categories = [produce, vehicles, animals],
            }),
        ];
    }

    private static SceneObject Icon() => AnswerButtons.Square(IconSide, picture => new ImageTarget { icon = picture });

    /// <summary>A category's easel and its row of halves.</summary>
    /// <param name="gapSide">Points from the middle of a card to its missing half.</param>
    private static SceneObject Stall(
        PackageAssets assets, string name, Vector2 gapSide, out SplitCardsCategory category, params string[] cards)
    {
        // A gap to the left or right has no Y part, which means a vertical cut and tall halves; a
        // gap below gives flat ones.
        bool isUpright = gapSide.Y == 0;
        // Takes half off the axis that is cut: a gapSide of (1, 0) gives (0.5, 1), and (0, -1)
        // gives (1, 0.5).
        var halfShare = Vector2.One - Vector2.Abs(gapSide) / 2;
        float looseSide = isUpright ? 2.6f : 3.3f;
        // Tall halves measure 1.3 by 2.6 and reach 2.3 by 2.6; flat ones measure 3.3 by 1.65 and
        // reach 3.6 by 1.65. Both widths stay below the column spacing of 2.8 or 3.9 set below.
        var reach = looseSide * halfShare + new Vector2(isUpright ? 1 : 0.3f, 0);
        var halves = new GridSpawner
        {
            prefab = new(() => DragProps.Piece(Missing(looseSide), reach, carriedScale: CardSide / looseSide)),
            columns = 4,
            spacingX = isUpright ? 2.8f : 3.9f,
            showStepDelay = 0.1f,
            sequenceHide = false,
        };

        // The slot sits a quarter of a card from the middle, 1.11 towards the gap, and Missing
        // shifts its blank back by as much, so that the blank's own origin falls on the middle of
        // the card. The slide out ends 1.2 below CardPlace, at the height of exitTargetPosition,
        // so the two have to change together.
        var easel = new SceneObject("Easel")
        {
            Props.Picture(assets.Sprite("easel")).At(0, -0.55f),
            Props.Picture(assets.Sprite("gap"), CardSide),
            Props.Blank(CardSide * halfShare).As(out SpriteRenderer visibleHalf),
            DragProps.Slot(Missing(CardSide), reach: new(5.4f, isUpright ? 5.4f : 4.6f), singleUse: false)
                .At(gapSide * CardSide / 4)
                .As(out DropZoneTarget gap),
            Motion.SlideInAndOut(from: new Vector2(12, 0), to: new Vector2(-12, 0) + StepTowardsTheChild),
        }.At(CardPlace).Inactive();

        // Of the three stalls, vehicles alone has its gap on the left and so sets flipVisibleHalf.
        category = new SplitCardsCategory
        {
            categoryIcon = assets.Sprite("category_" + name),
            sliceOrientation = isUpright ? SliceOrientation.Vertical : SliceOrientation.Horizontal,
            flipVisibleHalf = gapSide.X < 0 || gapSide.Y > 0,
            halvesSpawner = halves,
            cardContainer = easel.Get<VisibilityAnimator>()!,
            visibleHalf = visibleHalf,
            dropZone = gap,
            exitTargetPosition = CardPlace + StepTowardsTheChild,
            cardKeys = Array.ConvertAll(cards, SplitCardsGame.KeyOf),
        };
        // The halves are a sibling of the easel, so they share neither its slide nor its inactive
        // start.
        return new SceneObject(name) { easel, new SceneObject("Halves") { halves }.At(0, -3.2f) };

        // A half is placed by its cut; this puts its middle on its parent instead.
        SceneObject Missing(float cardSide) => Props.Blank(cardSide * halfShare).At(-gapSide * cardSide / 4);
    }
}
