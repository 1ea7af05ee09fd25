/*
 * Triangulates a polygon by cutting off one corner at a time. EarClip walks a shrinking list of
 * indices and asks IsEar whether a corner is convex and free of other remaining points, which
 * PointInTriangle tests. The result refers to points by their place in the input.
 */
namespace Tavimo.VisualEffects;

/// <summary>Cuts a counter-clockwise polygon into triangles.</summary>
internal static class EarClipping
{
    /// <summary>Three indices for each triangle. A polygon that runs out of ears is filled only in part.</summary>
    public static List<int> EarClip(IReadOnlyList<Vector2> polygon)
    {
        var triangles = new List<int>(Math.Max(0, 3 * polygon.Count - 6));
        List<int> remaining = [.. Enumerable.Range(0, polygon.Count)];
        for (int i = 0; remaining.Count > 3 && i < remaining.Count; i++)
        {
            int a = remaining[(i + remaining.Count - 1) % remaining.Count], b = remaining[i], c = remaining[(i + 1) % remaining.Count];
            if (!IsEar(polygon, remaining, a, b, c))
                continue;

            triangles.AddRange(a, b, c);
            remaining.RemoveAt(i);
            // Starts over from the first corner, as the cut changed both neighbours; the loop
            // therefore ends early only after a full pass without an ear.
            i = -1;
        }

        if (remaining.Count == 3)
            triangles.AddRange(remaining);
        return triangles;
    }

    private static bool IsEar(IReadOnlyList<Vector2> polygon, List<int> remaining, int a, int b, int c) =>
        Vector2.Cross(polygon[b] - polygon[a], polygon[c] - polygon[b]) > 0
        && !remaining.Exists(i => i != a && i != b && i != c && PointInTriangle(polygon[i], polygon[a], polygon[b], polygon[c]));

    private static bool PointInTriangle(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        // A point on an edge counts as outside: on a counter-clockwise triangle it gives one false
        // and two true.
        return IsLeftOf(a, b) == IsLeftOf(b, c) && IsLeftOf(b, c) == IsLeftOf(c, a);

        bool IsLeftOf(Vector2 from, Vector2 to) => Vector2.Cross(point - from, to - from) < 0;
    }
}
