namespace Tavimo.Engine;

/// <summary>A recorded sound. A short one stays decoded; a long one streams as it plays.</summary>
public sealed class AudioClip : Resource
{
    private const float LongestPrefetched = 0.5f, LongestKept = 1.5f;

    private readonly long _frames;
    // Read again from its package whenever it is decoded, rather than held.
    private Func<byte[]>? _file;
    private Samples? _samples;

    private AudioClip(string name, int sampleRate, long frames) : base(name) => (SampleRate, _frames) = (sampleRate, frames);

    /// <summary>Its length in seconds.</summary>
    public float Length => (float)_frames / SampleRate;

    internal int SampleRate { get; }

    /// <summary>A clip of an Ogg Vorbis file. Throws <see cref="InvalidDataException"/> when the file is not one.</summary>
    public static AudioClip FromOgg(string name, byte[] file) => FromOgg(name, () => file);

    /// <summary>A clip of an Ogg Vorbis file that is read afresh each time that it is decoded. Read on the game thread.</summary>
    internal static AudioClip FromOgg(string name, Func<byte[]> file)
    {
        var (sampleRate, frames) = OggHeader.Read(file());
        return new AudioClip(name, sampleRate, frames) { _file = file };
    }

    /// <summary>A clip of mono samples from -1 to 1.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate = ISpeaker.SampleRate) =>
        new(name, sampleRate, samples.Length) { _samples = Samples.Of(samples) };

    public static AudioClip Silence(string name, float seconds) => FromSamples(name, new float[(int)MathF.Round(seconds * 1000)], 1000);

    /// <summary>Starts decoding a clip as brief as a click, which must sound the moment that it is played.</summary>
    internal void Prefetch()
    {
        if (Length <= LongestPrefetched)
            Open();
    }

    internal Samples Open()
    {
        if (_file is not null && Length <= LongestKept)
            (_samples, _file) = (Samples.Decode(_file(), (int)_frames), null);
        return _file is not null ? Samples.Stream(_file(), (int)_frames) : _samples ?? Samples.Of([]);
    }

    protected override void Free() => (_file, _samples) = (null, null);
}
