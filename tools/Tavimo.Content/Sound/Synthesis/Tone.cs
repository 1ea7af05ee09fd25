namespace Tavimo.Content.Sound.Synthesis;

/// <summary>The raw sounds that effects and songs are built from.</summary>
internal static class Tone
{
    /// <summary>A gliding tone. Each harmonic is <paramref name="brightness"/> times the one below it, so 0 is a pure sine.</summary>
    public static Wave Glide(double seconds, Func<double, double> hertzAt, double brightness = 0)
    {
        var phase = 0.0;
        return Wave.Of(seconds, time =>
        {
            var (sin, cos) = Math.SinCos(phase += Math.Tau * hertzAt(time) / Wave.Rate);
            return sin * (1 - brightness * brightness) / (1 + brightness * brightness - 2 * brightness * cos);
        });
    }

    /// <summary>Something struck, which rings at several multiples of its pitch, each for its own share of the time.</summary>
    public static Wave Struck(double hertz, double seconds, params (double Multiple, double Gain, double Ring)[] modes) => Wave.Mix(
        from mode in modes
        where hertz * mode.Multiple < Wave.Rate * 0.4
        let ring = seconds * mode.Ring
        select (0.0, Glide(ring, _ => hertz * mode.Multiple).Shaped(Curve.Decay(ring)) * mode.Gain));

    public static Wave Noise(double seconds, Random random) => Wave.Of(seconds, _ => random.Between(-1, 1));

    /// <summary>A short burst of noise around one pitch: a clap, a snap or a crackle.</summary>
    public static Wave Snap(double hertz, double seconds, Random random, double sharpness = 2) =>
        Noise(seconds, random).Shaped(Curve.Decay(seconds, attack: 0.0005)).Through(Filter.BandPass(hertz, sharpness)).Normalised();

    /// <summary>Lets through only a band of the sound, which moves.</summary>
    public static Wave Swept(this Wave sound, Func<double, double> hertzAt, double sharpness)
    {
        var band = Filter.BandPass(hertzAt(0), sharpness);
        return sound.Map((sample, time) => band.Tune(hertzAt(time), sharpness).Next(sample));
    }

    /// <summary>A cry from a throat. The two lowest resonances of the mouth, which follow the jaw and the tongue, make its vowel.</summary>
    public static Wave Call(
        double seconds, Func<double, double> pitch, Func<double, double> jaw, Func<double, double> tongue, double brightness = 0.82)
    {
        var cords = Glide(seconds, time => pitch(time) * (1 + 0.004 * Curve.Wobble(23, time) + 0.004 * Curve.Wobble(37, time)), brightness);
        var mouth = cords.Swept(jaw, 4) + cords.Swept(tongue, 6) * 1.2 + cords.Swept(time => 1900 + tongue(time) * 0.6, 7) * 0.6;
        return (cords * 0.1 + mouth).Normalised();
    }
}
