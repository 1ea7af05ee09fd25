namespace Tavimo.Content.Sound.Synthesis;

// The last touches that every clip gets: a room, tidy ends and a level.
internal sealed partial class Wave
{
    private static readonly double[] WallDelays = [0.0231, 0.0277, 0.0313, 0.0359, 0.0401, 0.0443];

    private double Peak => _samples.Max(Math.Abs);

    /// <summary>Adds reverberation that dies away in the given time.</summary>
    public Wave InRoom(double seconds, double wet)
    {
        var dry = (this + Of(Seconds + seconds, _ => 0)).Through(Filter.LowPass(3500));
        var echoes = Mix(WallDelays.Select(delay => (delay / 2, dry.Echoing(delay, Gain(-60 * delay / seconds)))));
        return this + echoes.Diffused(0.0051).Diffused(0.0017) * (wet / Math.Sqrt(WallDelays.Length));
    }

    /// <summary>Halves the differences in level among the louder sounds, which lets weak syllables be heard.</summary>
    public Wave Compress()
    {
        var threshold = Peak * Gain(-14);
        var envelope = 0.0;
        return Map((sample, _) =>
        {
            var size = Math.Abs(sample);
            envelope += (size - envelope) / Count(size > envelope ? 0.002 : 0.06);
            return sample / Math.Sqrt(double.Max(1, envelope / threshold));
        });
    }

    /// <summary>Cuts off both ends where they are the given decibels below the peak.</summary>
    public Wave Trim(double below)
    {
        var floor = Peak * Gain(below);
        var start = int.Max(0, Array.FindIndex(_samples, sample => Math.Abs(sample) > floor) - Count(0.01));
        var end = int.Min(_samples.Length, Array.FindLastIndex(_samples, sample => Math.Abs(sample) > floor) + Count(0.03));
        return new Wave(_samples[start..end]).Faded(0.001, 0.02);
    }

    /// <summary>Brings the sound, its pauses aside, to a mean level in decibels, rounding off any peak that would clip.</summary>
    public Wave AtLevel(double decibels)
    {
        var powers = _samples.Chunk(Count(0.02)).Select(frame => frame.Average(sample => sample * sample)).ToList();
        var pause = powers.Max() / 1000;
        var gain = Gain(decibels) / Math.Sqrt(powers.Where(power => power > pause).Average());

        var ceiling = Gain(Levels.Peak);
        var knee = ceiling * 0.7;
        return Map((sample, _) =>
        {
            var size = Math.Abs(sample * gain);
            return Math.CopySign(size <= knee ? size : knee + (ceiling - knee) * Math.Tanh((size - knee) / (ceiling - knee)), sample);
        });
    }

    /// <summary>Scales the sound so that its highest sample is 1.</summary>
    public Wave Normalised() => this * (1 / Peak);

    private static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    private Wave Echoing(double delay, double feedback)
    {
        var samples = (double[])_samples.Clone();
        for (int gap = Count(delay), i = gap; i < samples.Length; i++)
            samples[i] += feedback * samples[i - gap];
        return new Wave(samples);
    }

    /// <summary>Smears the sound in time without changing its colour.</summary>
    private Wave Diffused(double delay)
    {
        var ringing = Echoing(delay, 0.6);
        return Mix((0, ringing * -0.6), (delay, ringing));
    }
}
