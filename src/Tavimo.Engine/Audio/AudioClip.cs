using NVorbis;

namespace Tavimo.Engine;

/// <summary>A recorded sound. A short one is decoded whole when first needed; a long one streams as it plays.</summary>
public sealed class AudioClip : Resource
{
    private const float LongestUnstreamed = 15;

    private byte[]? _file;
    private short[]? _samples;

    private AudioClip(string name, int sampleRate, long frames) : base(name) =>
        (SampleRate, Length) = (sampleRate, (float)frames / sampleRate);

    /// <summary>Its length in seconds.</summary>
    public float Length { get; }

    internal int SampleRate { get; }

    /// <summary>A clip of an Ogg Vorbis file. Throws <see cref="InvalidDataException"/> when the file is not one.</summary>
    public static AudioClip FromOgg(string name, byte[] file)
    {
        var (sampleRate, frames) = OggHeader.Read(file);
        return new AudioClip(name, sampleRate, frames) { _file = file };
    }

    /// <summary>A clip of mono samples from -1 to 1.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate = ISpeaker.SampleRate) =>
        new(name, sampleRate, samples.Length) { _samples = Array.ConvertAll(samples, ToShort) };

    public static AudioClip Silence(string name, float seconds) => FromSamples(name, new float[(int)MathF.Round(seconds * 1000)], 1000);

    /// <summary>Decodes a short clip now rather than in the frame that first plays it. Safe on any thread.</summary>
    public void Decode()
    {
        if (_samples is not null || _file is not { } file || Length > LongestUnstreamed)
            return;

        using var stream = new StreamedSamples(file);
        var samples = new List<short>((int)(Length * SampleRate) + 1);
        while (stream.TryRead(out float sample))
            samples.Add(ToShort(sample));
        _samples = [.. samples];
    }

    internal ISamples Open()
    {
        Decode();
        return _samples is null && _file is not null ? new StreamedSamples(_file) : new DecodedSamples(_samples ?? []);
    }

    protected override void Free() => (_file, _samples) = (null, null);

    private static short ToShort(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private sealed class DecodedSamples(short[] samples) : ISamples
    {
        private int _next;

        public bool TryRead(out float sample)
        {
            bool any = _next < samples.Length;
            sample = any ? (float)samples[_next++] / short.MaxValue : 0;
            return any;
        }

        public void Dispose() { }
    }

    private sealed class StreamedSamples(byte[] file) : ISamples
    {
        private readonly VorbisReader _reader = new(new MemoryStream(file));
        private float[] _buffer = [];
        private int _next, _count;

        public bool TryRead(out float sample)
        {
            int channels = _reader.Channels;
            if (_next >= _count)
            {
                _buffer = _buffer is [] ? new float[1024 * channels] : _buffer;
                (_next, _count) = (0, _reader.ReadSamples(_buffer, 0, _buffer.Length));
            }

            sample = 0;
            for (int channel = 0; channel < channels && _next < _count; channel++)
                sample += _buffer[_next++] / channels;
            return _count > 0;
        }

        public void Dispose() => _reader.Dispose();
    }
}

/// <summary>One pass through a clip's samples, its channels mixed into one.</summary>
internal interface ISamples : IDisposable
{
    bool TryRead(out float sample);
}
