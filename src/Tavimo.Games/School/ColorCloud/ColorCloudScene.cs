/*
 * Builds the sky with three clouds, which differ in picture, number of drops and drop size. Cloud
 * hands back the grid and the umbrella's renderer through out parameters, so the clouds stand
 * before the director that receives them. The clouds all start inactive, and the director shows
 * the one for the difficulty in play.
 */
namespace Tavimo.Games.School.ColorCloud;

/// <summary>The sky over the schoolyard, with one cloud for each difficulty and an umbrella that shows the colour asked for.</summary>
internal static class ColorCloudScene
{
    /// <summary>
    /// The clouds have room for 2 × 3 = 6, 2 × 5 = 10 and 3 × 5 = 15 drops, and the drops shrink as
    /// their number grows.
    /// </summary>
    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Props.Backdrop(assets.Sprite("backdrop")),
        Companion.Compose(3.7f).At(-7, -2.85f),
        Cloud(assets, "cloud_small", (2, 3), dropSize: 1.95f, out var easyGrid, out var easyReference),
        Cloud(assets, "cloud_medium", (2, 5), dropSize: 1.75f, out var mediumGrid, out var mediumReference),
        Cloud(assets, "cloud_large", (3, 5), dropSize: 1.65f, out var hardGrid, out var hardReference),
        GameRig.Compose(
            new ColorCloudDirector
            {
                gameId = ColorCloudGame.Id,
                easyGrid = easyGrid,
                easyReference = easyReference,
                mediumGrid = mediumGrid,
                mediumReference = mediumReference,
                hardGrid = hardGrid,
                hardReference = hardReference,
                colorEntries = [.. TaughtColor.All.Select(taught => new ColorEntry { color = taught.Color, voice = taught.Voice })],
            },
            Feedback.Tinted("droplet_white")),
    ];

    private static SceneObject Cloud(
        PackageAssets assets, string picture, (int Rows, int Columns) drops, float dropSize,
        out GridSpawner grid, out SpriteRenderer reference)
    {
        // Spacing follows the size of a drop: at 1.95 the columns are about 2.16 apart and the
        // rows about 2.03, which leaves a small gap between neighbours.
        grid = new GridSpawner
        {
            prefab = new(() => Raindrop(assets, dropSize)),
            rows = drops.Rows,
            columns = drops.Columns,
            spacingX = dropSize * 1.11f,
            spacingY = dropSize * 1.04f,
            offset = new Vector2(0, -0.74f),
            showStepDelay = 0.06f,
            hideStepDelay = 0.05f,
        };

        // The umbrella belongs to the cloud and slides in with it; at -8.05 from a cloud at 1.1 it
        // comes to rest at x = -6.95, above the companion. It is listed before the motion, whose
        // idle sway reads the reference that it sets.
        return new SceneObject(picture)
        {
            grid,
            Props.Picture(assets.Sprite(picture)).As(out var cloud),
            Props.Tintable(assets, "umbrella", 3.3f).At(-8.05f, 0.75f).As(out reference),
            Motion.SlideInAndOut(
                from: new Vector2(18, 0),
                to: new Vector2(-18, 0),
                idle: Endless.Decoration([Idle.Breathing(cloud, swell: 0.012f, seconds: 3), Idle.Swaying(reference.Owner, degrees: 4, seconds: 3)])),
        }.At(1.1f, 0.2f).Inactive();
    }

    /// <summary>
    /// The renderer of the raindrop is also the one that ColorTarget colours, so a cell's colour
    /// lands on the drop itself.
    /// </summary>
    private static SceneObject Raindrop(PackageAssets assets, float size) => AnswerButtons.Round(
        Props.Tintable(assets, "raindrop", size).As(out SpriteRenderer fill), size, new ColorTarget { colorTarget = fill });
}
