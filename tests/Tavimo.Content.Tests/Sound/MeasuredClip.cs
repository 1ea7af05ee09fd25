/*
 * Decodes an Ogg Vorbis clip whole and reduces it to figures that can be compared: length, peak,
 * level and the quiet at either end. Decode does all the work and keeps the path relative to the
 * root, from which IsVoice and IsSong tell the kind of clip.
 */
using NVorbis;

namespace Tavimo.Content.Tests.Sound;

/// <summary>What decoding a committed clip shows. Levels are in decibels below full scale, times in seconds.</summary>
internal sealed record MeasuredClip(string Name, int Channels, double Seconds, double Peak, double Level, double LeadIn, double LeadOut)
{
    private const float Audible = 0.003f;

    public bool IsVoice => Name.EndsWith(".boy.ogg") || Name.EndsWith(".girl.ogg") || Path.GetFileName(Name).StartsWith("vo_");

    public bool IsSong => Path.GetFileName(Path.GetDirectoryName(Name)) == "songs";

    public static MeasuredClip Decode(string root, string path)
    {
        using var reader = new VorbisReader(path);
        // Samples come interleaved, so a second of stereo at 44100 Hz is 88200 of them, and a
        // frame below lasts 20 ms.
        var perSecond = reader.SampleRate * reader.Channels;
        var samples = new float[reader.TotalSamples * reader.Channels];
        // Cut to what was really read, as zeros left at the end would lengthen Seconds and
        // LeadOut.
        Array.Resize(ref samples, reader.ReadSamples(samples, 0, samples.Length));

        // Pauses, 30 dB and more under the loudest moment, do not count towards the level.
        var powers = samples.Chunk(perSecond / 50).Select(frame => frame.Average(sample => sample * sample)).ToList();
        var pause = powers.Max() / 1000;

        return new MeasuredClip(
            Path.GetRelativePath(root, path),
            reader.Channels,
            Seconds: (double)samples.Length / perSecond,
            Peak: 20 * Math.Log10(Math.Max(samples.Max(), -samples.Min())),
            Level: 10 * Math.Log10(powers.Where(power => power >= pause).Average()),
            LeadIn: (double)Array.FindIndex(samples, IsAudible) / perSecond,
            LeadOut: (double)(samples.Length - Array.FindLastIndex(samples, IsAudible)) / perSecond);
    }

    private static bool IsAudible(float sample) => Math.Abs(sample) > Audible;
}
