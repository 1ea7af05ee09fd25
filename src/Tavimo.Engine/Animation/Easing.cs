namespace Tavimo.Engine;

/// <summary>The arithmetic behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The amplitude at which the back eases overshoot by a tenth.</summary>
    private const float UsualOvershoot = 1.70158f;

    /// <summary>How far a change has come at a fraction of its time: exactly 0 up to the start and 1 from the end on.</summary>
    /// <param name="amplitude">The overshoot of the back eases, or the swing of the elastic ones.</param>
    /// <param name="period">The fraction of the time that one elastic swing takes; 0 for the usual one.</param>
    public static float At(this Ease ease, float t, float? amplitude = null, float period = 0) =>
        ease.Unclamped(Maths.Clamp01(t), amplitude, period);

    /// <summary>As <see cref="At"/>, but following the curve on beyond both its ends.</summary>
    public static float Unclamped(this Ease ease, float t, float? amplitude = null, float period = 0)
    {
        if (ease == Ease.Linear || t is 0 or 1)
            return t;

        // Each family is listed as in, out, in-out, and the last two are the first one mirrored.
        int form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(t),
            1 => 1 - In(1 - t),
            _ => t < 0.5f ? In(2 * t, halved: true) / 2 : 1 - In(2 - 2 * t, halved: true) / 2,
        };

        // A curve squeezed into half the time is exaggerated, so that it overshoots and swings as much as the whole one.
        float In(float x, bool halved = false) => family switch
        {
            Ease.InSine => 1 - float.CosPi(x / 2),
            Ease.InQuad => x * x,
            Ease.InCubic => x * x * x,
            Ease.InQuart => MathF.Pow(x, 4),
            Ease.InQuint => MathF.Pow(x, 5),
            Ease.InExpo => float.Exp2(10 * x - 10),
            Ease.InCirc => 1 - MathF.Sqrt(1 - x * x),
            Ease.InBack => Back(x, (amplitude ?? UsualOvershoot) * (halved ? 1.525f : 1)),
            Ease.InElastic => Elastic(x, MathF.Max(1, amplitude ?? 1), period > 0 ? period : halved ? 0.45f : 0.3f),
            _ => 1 - Bounces(1 - x),
        };
    }

    private static float Back(float x, float overshoot) => x * x * ((overshoot + 1) * x - overshoot);

    private static float Elastic(float x, float amplitude, float period) =>
        amplitude * float.Exp2(10 * x - 10) * MathF.Sin((1 - x) * MathF.Tau / period + MathF.Asin(1 / amplitude));

    private static float Bounces(float x)
    {
        const float Span = 2.75f;
        var (peakAt, peak) = (x * Span) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float fromPeak = x * Span - peakAt;
        return fromPeak * fromPeak + peak;
    }
}
