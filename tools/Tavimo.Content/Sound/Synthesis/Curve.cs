namespace Tavimo.Content.Sound.Synthesis;

/// <summary>Values that change over time.</summary>
internal static class Curve
{
    /// <summary>Eases from each point to the next, and holds the first and the last.</summary>
    public static Func<double, double> Through(params (double Time, double Value)[] points) => time =>
    {
        var next = 0;
        while (next < points.Length && points[next].Time <= time)
            next++;
        if (next == 0 || next == points.Length)
            return points[next == 0 ? 0 : ^1].Value;

        var (from, to) = (points[next - 1], points[next]);
        var share = (time - from.Time) / (to.Time - from.Time);
        return double.Lerp(from.Value, to.Value, share * share * (3 - 2 * share));
    };

    /// <summary>Rises at a blow and falls 60 dB in the given time.</summary>
    public static Func<double, double> Decay(double seconds, double attack = 0.002) =>
        time => double.Min(1, time / attack) * Math.Pow(0.001, time / seconds);

    /// <summary>Swings between -1 and 1.</summary>
    public static double Wobble(double hertz, double time) => Math.Sin(Math.Tau * hertz * time);

    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());
}
