/*
 * Traces the solid pixels of a sprite into a polygon and thins out its points. Extract runs the
 * steps in order: TracePixelContour reads the pixels through a SolidGrid, RamerDouglasPeucker
 * drops points that barely bend the line, and EnsureCCW fixes the winding. A trace of two points
 * or fewer is replaced by the sprite's first outline, which is not simplified.
 */
namespace Tavimo.VisualEffects;

/// <summary>Turns a sprite into one closed, counter-clockwise polygon around its silhouette, in the sprite's local units.</summary>
public static class ContourExtractor
{
    /// <summary>The silhouette, or the sprite's first hand-drawn outline when its pixels give none; empty without either.</summary>
    public static List<Vector2> Extract(Sprite? sprite, float alphaThreshold = 0.1f, float simplifyTolerance = 0.003f)
    {
        if (sprite is null)
            return [];

        var contour = TracePixelContour(sprite, alphaThreshold);
        if (contour.Count <= 2)
            contour = sprite.Outlines is [var outline, ..] ? [.. outline] : [];
        else if (simplifyTolerance > 0)
            contour = RamerDouglasPeucker(contour, simplifyTolerance);

        // Reverses in place, which leaves the sprite's own outline alone because the fallback
        // above copied it into a new list.
        EnsureCCW(contour);
        return contour;
    }

    private static List<Vector2> TracePixelContour(Sprite sprite, float alphaThreshold)
    {
        if (sprite.Texture.ReadPixels() is not { } pixels)
            return [];

        // The cast cuts off the fraction: 0.1 * 255 = 25.5 becomes 25, so a pixel is solid from
        // alpha 26 up.
        var grid = new SolidGrid(pixels, sprite.Rect, threshold: (byte)(int)(alphaThreshold * 255));
        // The extra one undoes the grid's border, where cell (1, 1) is the sprite's first pixel.
        var origin = Vector2.One + sprite.Pivot * sprite.Rect.Size;
        return grid.MooreTrace().ConvertAll(cell => (new Vector2(cell.X, cell.Y) - origin) / sprite.PixelsPerUnit);
    }

    private static List<Vector2> RamerDouglasPeucker(List<Vector2> points, float tolerance)
    {
        if (points.Count < 4)
            return points;

        List<Vector2> kept = [points[0]];
        KeepUpTo(0, points.Count - 1);
        if (Vector2.DistanceSquared(kept[0], kept[^1]) < 1e-10f)
            kept.RemoveAt(kept.Count - 1);
        return kept;

        void KeepUpTo(int first, int last)
        {
            // Starting at the tolerance means that only a point strictly farther away can split
            // the chord.
            var (split, farthest) = (-1, tolerance);
            for (int i = first + 1; i < last; i++)
            {
                float distance = DistanceFromChord(points[i], points[first], points[last]);
                if (distance > farthest)
                    (split, farthest) = (i, distance);
            }

            if (split < 0)
            {
                // Adds the end alone, since the start is already in the list; taking the first
                // half before the second keeps the points in order.
                kept.Add(points[last]);
                return;
            }

            KeepUpTo(first, split);
            KeepUpTo(split, last);
        }
    }

    private static float DistanceFromChord(Vector2 point, Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        return length <= 1e-8f ? Vector2.Distance(point, from) : MathF.Abs(Vector2.Cross(to - from, point - from)) / length;
    }

    private static void EnsureCCW(List<Vector2> contour)
    {
        // Sums twice the signed area, which is positive for counter-clockwise points: 2 for a unit
        // square, -2 when reversed.
        float doubledArea = 0;
        for (int i = 0; i < contour.Count; i++)
            doubledArea += Vector2.Cross(contour[i], contour[(i + 1) % contour.Count]);
        if (doubledArea < 0)
            contour.Reverse();
    }
}
