/*
 * Describes the split-card game to the program: Describe joins its definition to the scene that
 * SplitCardsScene composes and to a short preview. Scene and preview both name their cards through
 * KeyOf, whose prefix is the pack that the definition requires.
 */
namespace Tavimo.Games.Park.SplitCards;

/// <summary>A card has lost one half, and the child finds it among the halves of other cards.</summary>
internal static class SplitCardsGame
{
    public const string Id = "split_cards", CardPack = "cards1";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "النصف الآخر",
            category = GameCategory.Park,
            supportedDifficulties = GameDifficultyFlags.Easy,
            requiredSharedSpritePackIds = [CardPack],
            releaseDate = "2026-12-07",
        },
        SplitCardsScene.Compose,
        Preview);

    public static string KeyOf(string card) => $"{CardPack}_{card}";

    /// <summary>
    /// The gap is 3.8 wide about x = -2.8, so halves 1.9 wide have their middles 0.95 to either
    /// side: the left one lies at -3.75, and the drag ends at -1.85.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            Props.Picture(assets.Sprite("gap"), 3.8f).At(-2.8f, 0),
            Half("lion", SliceIndex.VerticalHalf.Left).At(-3.75f, 0),
            Half("turtle", SliceIndex.VerticalHalf.Right).At(1, 0),
            Half("lion", SliceIndex.VerticalHalf.Right).At(3.4f, 0).As(out var missing))
        .Drag(missing, to: new(-1.85f, 0));

    private static SceneObject Half(string card, int side) => SlicedPuzzle.Half(KeyOf(card), side, width: 1.9f);
}
