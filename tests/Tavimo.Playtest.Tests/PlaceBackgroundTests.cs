/*
 * Draws the same place on the High and the Mid tier and compares the two shots pixel by pixel.
 * Draw also reports whether the backdrop is still drawn by itself and holds pixels, which must be
 * so on High alone of the two.
 */
using Tavimo.Desktop;
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Playtest.Tests;

public sealed class PlaceBackgroundTests
{
    [Fact]
    public void Below_high_a_places_wall_and_backdrop_are_drawn_as_one_picture_that_looks_as_the_two_did()
    {
        var (live, baked) = (Draw(GraphicsTier.High, out var apart), Draw(GraphicsTier.Mid, out var together));

        Assert.Equal((true, true), apart);
        Assert.Equal((false, false), together);
        int differing = 0;
        // A pixel takes four bytes, of which the first three are compared. It counts once if any
        // of them is off by more than 10.
        for (int i = 0; i < live.Bytes.Length; i += 4)
            differing += Enumerable.Range(i, 3).Any(at => Math.Abs(live.Bytes[at] - baked.Bytes[at]) > 10) ? 1 : 0;
        // One pixel in a hundred may differ, which is 2304 of the 230400 in a shot of 640 by 360.
        Assert.InRange(differing, 0, live.Width * live.Height / 100);
    }

    /// <summary>The School's games, whose wall stands still on every tier, and whether its backdrop draws and holds pixels of its own.</summary>
    private static Pixels Draw(GraphicsTier tier, out (bool Draws, bool Holds) backdrop)
    {
        using var display = new OffscreenDisplay(640, 360);
        using var run = new AppRun(tier: tier, prepare: display.Attach);
        run.ChooseCharacter();
        run.Enter(GameCategory.School);
        run.StepSeconds(3);

        var shot = run.Screenshot();
        var image = Stage.FindAll<Image>().Single(image => image.Name == "Backdrop");
        backdrop = (image.Enabled, image.Sprite!.Texture.HoldsPixels);
        return shot;
    }
}
