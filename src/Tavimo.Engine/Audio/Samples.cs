using NVorbis;

namespace Tavimo.Engine;

/// <summary>A clip's samples, its channels mixed into one. They are decoded off the game thread, and can be played meanwhile.</summary>
internal sealed class Samples(short[] all)
{
    // Short clips come by the dozen, and every decoder at work takes memory.
    private static readonly TaskFactory ShortOnes = Background.Queue(workers: 1);

    private volatile int _ready = all.Length;
    private Task _decoding = Task.CompletedTask;

    public int Length => all.Length;

    public static Samples Of(float[] samples) => new(Array.ConvertAll(samples, ToShort));

    public static Samples Decode(byte[] oggFile, long length, bool isShort)
    {
        var samples = new Samples(new short[length]) { _ready = 0 };
        samples._decoding = (isShort ? ShortOnes : Task.Factory).StartNew(() => samples.Fill(oggFile));
        return samples;
    }

    /// <summary>False when the decoder has not got that far yet. If it has failed, what it threw is thrown here.</summary>
    public bool TryRead(int index, out float sample)
    {
        // On a stepped host the decoder is waited for, so that a run always sounds the same.
        if (index >= _ready && (_decoding.IsCompleted || Runtime.Current.Host.IsStepped))
            _decoding.GetAwaiter().GetResult();

        bool isReady = index < _ready;
        sample = isReady ? (float)all[index] / short.MaxValue : 0;
        return isReady;
    }

    private static short ToShort(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private void Fill(byte[] oggFile)
    {
        using var reader = new VorbisReader(new MemoryStream(oggFile));
        int channels = reader.Channels;
        var buffer = new float[1024 * channels];
        while (Math.Min(reader.ReadSamples(buffer, 0, buffer.Length) / channels, all.Length - _ready) is > 0 and var count)
        {
            for (int i = 0; i < count; i++)
            {
                float sum = 0;
                foreach (float sample in buffer.AsSpan(i * channels, channels))
                    sum += sample;
                all[_ready + i] = ToShort(sum / channels);
            }

            _ready += count;
        }

        _ready = all.Length;
    }
}
