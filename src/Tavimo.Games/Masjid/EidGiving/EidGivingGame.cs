/*
 * Joins the game's definition to the two builders the shell needs: EidGivingScene.Compose for play
 * and Preview for a short scripted demonstration.
 */
namespace Tavimo.Games.Masjid.EidGiving;

/// <summary>The child gathers the sheep that peep out of the bushes, and then hands food to the neighbours, one after another.</summary>
internal static class EidGivingGame
{
    /// <summary>
    /// Shared with EidGivingScene, which hands it to the director as gameId, so the definition and
    /// the running game agree.
    /// </summary>
    public const string Id = "eid_giving";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "عطاء العيد",
            category = GameCategory.Masjid,
            supportedDifficulties = GameDifficultyFlags.Easy,
            requiredSharedSpritePackIds = ["farm1", Neighbour.Pack],
            releaseDate = "2026-12-02",
        },
        EidGivingScene.Compose,
        Preview);

    /// <summary>
    /// The bowl is dragged to x -3.2, the neighbour's own x, so the bounce that follows reads as an
    /// answer to the gift.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            SharedPictures.Prop("farm1_sheep", 2.5f).At(2.7f, 0.1f).As(out var sheep),
            Props.Picture(assets.Sprite("bush_flowers"), 3).At(2.7f, -1.1f),
            SharedPictures.Prop("people1_grandfather", 4.3f).At(-3.2f, 0).As(out var neighbour),
            Props.Picture(assets.Sprite("bowl"), 1.9f).At(-0.3f, -0.9f).As(out var bowl))
        .Appear(sheep)
        .Tap(sheep).Vanish(sheep).Pause(0.5f)
        .Drag(bowl, to: new Vector2(-3.2f, -1.05f)).Bounce(neighbour)
        .Pause(0.4f);
}
