using System.Runtime.InteropServices;

namespace Tavimo.Content.Sound.Synthesis;

/// <summary>A mono sound in memory. Times are in seconds, and every operation gives a new wave.</summary>
internal sealed partial class Wave(double[] samples)
{
    /// <summary>Samples a second: the rate at which espeak-ng speaks, and ample for soft sounds.</summary>
    public const int Rate = 22050;

    private readonly double[] _samples = samples;

    public double Seconds => (double)_samples.Length / Rate;

    /// <summary>Asks <paramref name="sampleAt"/> for each moment in turn.</summary>
    public static Wave Of(double seconds, Func<double, double> sampleAt)
    {
        var samples = new double[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sampleAt((double)i / Rate);
        return new Wave(samples);
    }

    public static Wave FromPcm(ReadOnlySpan<short> pcm) => new(Array.ConvertAll(pcm.ToArray(), sample => sample / 32768.0));

    /// <summary>Lays sounds over one another, each from its own starting time.</summary>
    public static Wave Mix(params IEnumerable<(double Start, Wave Sound)> parts)
    {
        var placed = parts.Select(part => (Offset: Count(part.Start), Samples: part.Sound._samples)).ToList();
        var mix = new double[placed.Max(part => part.Offset + part.Samples.Length)];
        foreach (var (offset, samples) in placed)
        {
            for (var i = 0; i < samples.Length; i++)
                mix[offset + i] += samples[i];
        }

        return new Wave(mix);
    }

    public static Wave operator +(Wave left, Wave right) => Mix((0, left), (0, right));

    public static Wave operator *(Wave wave, double gain) => wave.Map((sample, _) => sample * gain);

    /// <summary>Replaces each sample, given its value and its time.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        var changed = new double[_samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(_samples[i], (double)i / Rate);
        return new Wave(changed);
    }

    public Wave Shaped(Func<double, double> gainAt) => Map((sample, time) => sample * gainAt(time));

    public Wave Through(Filter filter) => Map((sample, _) => filter.Next(sample));

    public Wave Faded(double fadeIn, double fadeOut) =>
        Shaped(time => double.Min(1, time / fadeIn) * double.Min(1, (Seconds - time) / fadeOut));

    /// <summary>16-bit samples, as an encoder takes them.</summary>
    public byte[] ToPcm() =>
        MemoryMarshal.AsBytes(Array.ConvertAll(_samples, sample => (short)Math.Round(sample * short.MaxValue)).AsSpan()).ToArray();

    private static int Count(double seconds) => (int)Math.Round(seconds * Rate);
}
