/*
 * Checks how the graphics tier changes the decoration of the game select and home screens. The
 * tier is saved first, then each screen is visited and its effect components are read from the
 * stage.
 */
using Tavimo.Graphics;
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Shell.Tests;

public class ScreenEffectTests : ScreenTest
{
    [Theory]
    [InlineData(GraphicsTier.Low)]
    [InlineData(GraphicsTier.Mid)]
    [InlineData(GraphicsTier.High)]
    public void Each_place_has_a_wall_of_its_own_that_is_baked_below_high_and_the_lights_go_out_on_low(GraphicsTier tier)
    {
        App.Device.SaveTier(tier);
        // The query is lazy: the visits happen one by one at ToList below, so each wall is read
        // while its own screen is open.
        var walls = new[] { ScreenId.SchoolGameSelect, ScreenId.MasjidGameSelect, ScreenId.ParkGameSelect }.Select(screen =>
        {
            Visit<GameSelectScreen>(screen);
            var wall = Stage.FindAll<BackgroundBuilder>().Single();
            var picture = wall.Get<Image>()!;
            return (wall.backgroundType, wall.Enabled, IsBaked: picture.Material is null && picture.Sprite!.Texture.IsOpaque);
        });
        bool high = tier == GraphicsTier.High;
        Assert.Equal(
            [(BackgroundType.PolkaDots, high, !high), (BackgroundType.IslamicGeometry, high, !high), (BackgroundType.Clouds, high, !high)],
            walls.ToList());

        Visit<HomeScreen>(ScreenId.Home);
        var emblem = Stage.FindAll<RadialGlowEffect>().Single();
        // On Low both the effect and its image must be off.
        Assert.Equal(tier != GraphicsTier.Low, emblem.Enabled && emblem.Get<Image>()!.Enabled);
    }
}
