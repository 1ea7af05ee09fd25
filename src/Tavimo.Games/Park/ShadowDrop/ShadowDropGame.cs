/*
 * Describes the shadow game to the rest of the program, with the shared pictures it needs, its
 * scene, and a demonstration in which a rabbit is dragged onto its shadow.
 */
namespace Tavimo.Games.Park.ShadowDrop;

/// <summary>A shadow theatre shows a shadow, and the child brings it the thing that casts it.</summary>
internal static class ShadowDropGame
{
    /// <summary>
    /// The director receives the same id from the scene.
    /// </summary>
    public const string Id = "shadow_drop";

    public static Minigame Describe() => new(
        new GameDefinition
        {
            id = Id,
            title = "مسرح الظلال",
            category = GameCategory.Park,
            supportedDifficulties = GameDifficultyFlags.Easy | GameDifficultyFlags.Medium,
            requiredSharedSpriteKeys = ShadowDropScene.SpriteKeys,
            releaseDate = "2026-12-08",
        },
        ShadowDropScene.Compose,
        Preview);

    private static Demonstration Preview(PackageAssets assets)
    {
        // Used both for the shadow and for the end of the drag. As both rabbits are 1.9 in size,
        // the dragged one covers its shadow exactly.
        var screen = new Vector2(-1.8f, -0.05f);
        // The car is never moved, and stands there as the wrong choice.
        return new Demonstration(
                Props.Picture(assets.Sprite("theatre"), 6.2f).At(screen.X, 0),
                SharedPictures.Prop("animals1_rabbit", 1.9f, ShadowDropScene.Shade).At(screen),
                SharedPictures.Prop("vehicles1_car", 1.9f).At(2.6f, -1.1f),
                SharedPictures.Prop("animals1_rabbit", 1.9f).At(2.6f, 1).As(out var rabbit))
            .Drag(rabbit, to: screen).Bounce(rabbit)
            .Pause(0.3f);
    }
}
