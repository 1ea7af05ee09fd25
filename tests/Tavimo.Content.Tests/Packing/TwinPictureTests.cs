using SkiaSharp;
using Tavimo.Content.Packing;

namespace Tavimo.Content.Tests;

/// <summary>Holds the animals set's and the farm set's pictures of one animal apart, so that a child meets two drawings, not one drawing twice.</summary>
public class TwinPictureTests
{
    private const int Grid = 64;

    private static readonly string Shared = Path.Combine(ContentFolder.Locate(), "shared");

    public static TheoryData<string> SharedNames => [.. Names("animals1").Intersect(Names("farm1"))];

    [Theory]
    [MemberData(nameof(SharedNames))]
    public void The_two_sets_draw_an_animal_in_outlines_of_their_own(string name)
    {
        var animals = Outline(Path.Combine(Shared, "animals1", name));
        var farm = Outline(Path.Combine(Shared, "farm1", name));

        // Fitted to one box and compared both as drawn and mirrored, since moving, scaling, flipping or recolouring leaves a twin a twin.
        var overlap = Math.Max(Overlap(animals, farm, mirrored: false), Overlap(animals, farm, mirrored: true));
        Assert.True(overlap < 0.8, $"{name}: the two outlines cover {overlap:P0} of each other");
    }

    private static IEnumerable<string> Names(string pack) =>
        Directory.GetFiles(Path.Combine(Shared, pack), "*.svg").Select(Path.GetFileName).OfType<string>();

    /// <summary>The picture's opaque pixels, stretched from their bounding box onto a square grid.</summary>
    private static bool[,] Outline(string file)
    {
        using var bitmap = SKBitmap.Decode(Rasteriser.ToPng(file));
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha < 128)
                    continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        var grid = new bool[Grid, Grid];
        for (var row = 0; row < Grid; row++)
        {
            for (var column = 0; column < Grid; column++)
            {
                var x = left + (int)((column + 0.5f) / Grid * (right - left + 1));
                var y = top + (int)((row + 0.5f) / Grid * (bottom - top + 1));
                grid[row, column] = bitmap.GetPixel(x, y).Alpha >= 128;
            }
        }

        return grid;
    }

    /// <summary>The cells that both cover, over the cells that either covers.</summary>
    private static double Overlap(bool[,] a, bool[,] b, bool mirrored)
    {
        var (both, either) = (0, 0);
        for (var row = 0; row < Grid; row++)
        {
            for (var column = 0; column < Grid; column++)
            {
                var (inA, inB) = (a[row, column], b[row, mirrored ? Grid - 1 - column : column]);
                both += inA && inB ? 1 : 0;
                either += inA || inB ? 1 : 0;
            }
        }

        return (double)both / either;
    }
}
