using Tavimo.Graphics;

namespace Tavimo.Shell;

/// <summary>The patterned wall or sky behind each place's games, which its backdrop leaves open.</summary>
internal static class Walls
{
    /// <summary>The wall with the place's backdrop in front of it.</summary>
    public static SceneObject Behind(Place place, string backdrop)
    {
        var wall = new Image { Sprite = Sprite.White };
        var pattern = Pattern(place);
        var front = Kit.Backdrop(backdrop);
        return Kit.Fill("Background", Kit.Fill("Wall").With(wall, pattern), front)
            .With(new BackdropOnWall(wall, pattern, front.Get<Image>()!));
    }

    private static BackgroundBuilder Pattern(Place place) => place.Category switch
    {
        // Woven straps, barely darker than the plaster, as on the tiles of a masjid's walls.
        GameCategory.Masjid => new BackgroundBuilder
        {
            backgroundType = BackgroundType.IslamicGeometry,
            backgroundColor = Color.Hex(0xA9DFD6),
            islamicPattern = IslamicPatternType.EightStar,
            lineWidth = 0.05f,
            sizeRandomness = 0,
            smoothness = 0,
        }.SetColors([Color.Hex(0xC3E9E2)]).SetSize(0.072f),

        // Clouds that drift by where the device can spare it.
        GameCategory.Park => new BackgroundBuilder
        {
            backgroundType = BackgroundType.Clouds,
            backgroundColor = Color.Hex(0xBFE6F7),
            puffiness = 1.1f,
            puffCount = 5,
            spacing = 1.5f,
            sizeRandomness = 0.35f,
            positionRandomness = 0.8f,
            animateScroll = true,
            scrollSpeedX = 0.012f,
        }.SetColors([Color.Hex(0xF7FCFF), Color.Hex(0xEEF8FD)]).SetSize(0.13f),

        // Dabs of paint on a paper wall.
        _ => new BackgroundBuilder
        {
            backgroundType = BackgroundType.PolkaDots,
            backgroundColor = Color.Hex(0xFFF0D4),
            spacing = 2,
            sizeRandomness = 0,
            randomizeColors = false,
        }.SetColors([Color.Hex(0xFCE6BC)]).SetSize(0.045f),
    };
}
