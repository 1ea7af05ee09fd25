/*
 * Reduces repeated measurements to their middle value by sorting them.
 */
namespace Tavimo.Playtest;

/// <summary>Sums up repeated measurements.</summary>
internal static class Statistics
{
    /// <summary>
    /// An even count gives the upper middle, so 1, 2, 3, 4 yields 3; an empty collection throws.
    /// </summary>
    public static double Median(this IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);
}
