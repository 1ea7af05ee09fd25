/*
 * Describes the game through Describe, which hands over ArkanIslamScene.Compose and Preview as
 * functions, so that describing the game builds neither the scene nor the demonstration.
 */
namespace Tavimo.Games.Masjid.ArkanIslam;

/// <summary>The child hears the hadith of the five pillars, and then lays the picture of each on its shadow.</summary>
internal static class ArkanIslamGame
{
    public const string Id = "arkan_islam";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "أركان الإسلام",
            category = GameCategory.Masjid,
            supportedDifficulties = GameDifficultyFlags.Easy,
            requiredSharedSpritePackIds = [Pillar.Pack],
            requiredSharedSpriteKeys = ArkanIslamScene.Distractors,
            releaseDate = "2026-12-01",
        },
        ArkanIslamScene.Compose,
        Preview);

    /// <summary>
    /// The lit Sawm pillar lies at the same place as its shadowed twin, (-0.3, 0), and the drag
    /// ends there. Swapping the dragged picture for the lit pillar therefore looks like the pillar
    /// lighting up.
    /// </summary>
    private static Demonstration Preview(PackageAssets assets) => new Demonstration(
            MasjidBuilding.Shadowed(assets, Pillar.Hajj).At(-2.9f, 0),
            MasjidBuilding.Shadowed(assets, Pillar.Sawm).At(-0.3f, 0),
            MasjidBuilding.Lit(assets, Pillar.Sawm).At(-0.3f, 0).As(out var lit),
            SharedPictures.Prop("things1_ball", 1.8f).At(2.7f, -1.1f),
            SharedPictures.Prop(Pillar.Sawm.SpriteKey, 1.8f).At(2.7f, 1.1f).As(out var picture))
        .Drag(picture, to: lit.Transform.Position)
        .Vanish(picture).Appear(lit)
        .Pause(0.6f);
}
