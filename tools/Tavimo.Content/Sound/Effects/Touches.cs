using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound.Effects;

/// <summary>The small sounds that answer a touch or move a panel.</summary>
internal static class Touches
{
    /// <summary>A tap on a hollow wooden block.</summary>
    public static Wave Click(double hertz) =>
        Tone.Struck(hertz, 0.1, (1, 1, 1), (1.58, 0.3, 0.5), (2.7, 0.2, 0.3)) + Tone.Snap(hertz * 3, 0.012, new Random(1)) * 0.15;

    public static Wave DoubleTick() => Wave.Mix((0, Click(1320)), (0.12, Click(1050)));

    /// <summary>A bubble's note climbs as it nears the surface.</summary>
    public static Wave Bubble(double hertz) =>
        Tone.Glide(0.2, time => hertz * (1 + 14 * time), brightness: 0.08).Shaped(Curve.Decay(0.2, attack: 0.012));

    public static Wave Droplet()
    {
        static Wave Drip(double hertz) => Tone.Glide(0.16, Curve.Through((0, hertz), (0.06, hertz * 2))).Shaped(Curve.Decay(0.16));

        return Wave.Mix((0, Tone.Snap(2400, 0.008, new Random(2)) * 0.2), (0.012, Drip(850)), (0.17, Drip(1150) * 0.2))
            .InRoom(0.5, wet: 0.15);
    }

    /// <summary>A swoop that lands on a note.</summary>
    public static Wave Popup(double from, double to)
    {
        var swoop = Tone.Glide(0.16, Curve.Through((0, from), (0.13, to)), brightness: 0.15).Faded(0.03, 0.06);
        return Wave.Mix((0, swoop * 0.6), (0.12, Chimes.WoodenBar(to))).InRoom(0.3, wet: 0.1);
    }

    public static Wave Whoosh(double from, double to, double loudestAt) => Tone.Noise(0.5, new Random(3))
        .Swept(Curve.Through((0, from), (0.45, to)), sharpness: 2.5)
        .Through(Filter.LowPass(2600))
        .Shaped(Curve.Through((0, 0), (loudestAt, 1), (0.5, 0)));
}
