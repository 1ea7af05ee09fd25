namespace Tavimo.Engine;

/// <summary>The run's one source of chance.</summary>
public static class Rng
{
    private static Random Source => Runtime.Current.Chance;

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value() => Source.NextSingle();

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => Source.Next(count);

    /// <summary>A whole number with both ends included.</summary>
    public static int Between(int first, int last) => Source.Next(first, last + 1);

    public static float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>A number between the two ends held in X and Y.</summary>
    public static float Range(Vector2 ends) => Range(ends.X, ends.Y);

    public static Vector2 InsideUnitCircle() => Maths.Direction(Range(0, 360)) * MathF.Sqrt(Value());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    /// <summary>Shuffles in place (Fisher-Yates).</summary>
    public static void Shuffle<T>(IList<T> items)
    {
        for (int last = items.Count - 1; last > 0; last--)
        {
            int other = Below(last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> copy = [.. items];
        Shuffle(copy);
        return copy;
    }
}
