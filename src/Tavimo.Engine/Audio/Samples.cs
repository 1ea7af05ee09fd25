using NVorbis;

namespace Tavimo.Engine;

/// <summary>
/// A clip's samples, its channels mixed into one. They are decoded off the game thread, and can be played meanwhile. Streamed
/// ones pass through a ring a few seconds ahead of their one reader, who must close them.
/// </summary>
internal sealed class Samples(short[] held, int length)
{
    private const int Chunk = 4096, ChunksAhead = 16;

    // Short clips come by the dozen, and every decoder at work takes memory.
    private static readonly TaskFactory ShortOnes = Background.Queue(workers: 1);

    private volatile int _ready;
    private volatile bool _isClosed;
    private Task _decoding = Task.CompletedTask;

    public int Length => length;

    /// <summary>Counts the free chunks of the ring, when there is one.</summary>
    private SemaphoreSlim? Room { get; init; }

    public static Samples Of(float[] samples) => new(Array.ConvertAll(samples, ToShort), samples.Length) { _ready = samples.Length };

    /// <param name="oggFile">Reads the file; it is called beside the game thread.</param>
    public static Samples Decode(Func<byte[]> oggFile, int length)
    {
        var samples = new Samples(new short[length], length);
        samples._decoding = IsStepped ? AtOnce(() => samples.Fill(oggFile())) : ShortOnes.StartNew(() => samples.Fill(oggFile()));
        return samples;
    }

    // A stream's decoder waits on its reader for as long as the clip plays, so it has a thread of its own.
    public static Samples Stream(Func<byte[]> oggFile, int length)
    {
        var samples = new Samples(new short[Chunk * ChunksAhead], length) { Room = new SemaphoreSlim(ChunksAhead) };
        byte[]? read = null;
        var reading = IsStepped ? AtOnce(() => read = oggFile()) : Task.CompletedTask;
        samples._decoding = reading.IsFaulted
            ? reading
            : Task.Factory.StartNew(() => samples.Fill(read ?? oggFile()), TaskCreationOptions.LongRunning);
        return samples;
    }

    /// <summary>Why its file could not be read or decoded, once the decoder has given up.</summary>
    public Exception? Failure => _decoding.IsFaulted ? _decoding.Exception!.InnerException : null;

    /// <summary>False when the decoder has not got that far yet, or has failed (see <see cref="Failure"/>).</summary>
    public bool TryRead(int index, out float sample)
    {
        // On a stepped host a stream's decoder is waited for, so that a run always sounds the same.
        while (index >= _ready && !_decoding.IsCompleted && IsStepped)
            Thread.Yield();

        bool isReady = index < _ready;
        sample = isReady ? (float)held[index % held.Length] / short.MaxValue : 0;
        if (isReady && index % Chunk == Chunk - 1)
            Room?.Release();
        return isReady;
    }

    /// <summary>Lets the decoder of a stream end. Samples that are held whole stay as they are.</summary>
    public void Close()
    {
        _isClosed = Room is not null;
        Room?.Release();
    }

    // A stepped host reads every file, and decodes every short clip, at once, as it does all background work: so nothing reads a
    // package beside its game thread, whose frames then never wait on another's hold of the file, and a run sounds the same
    // however fast the machine is.
    private static bool IsStepped => Runtime.Current.Host.IsStepped;

    private static Task AtOnce(Action work)
    {
        try
        {
            work();
            return Task.CompletedTask;
        }
        catch (Exception error)
        {
            return Task.FromException(error);
        }
    }

    private static short ToShort(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private void Fill(byte[] oggFile)
    {
        using var reader = new VorbisReader(new MemoryStream(oggFile));
        int channels = reader.Channels;
        var buffer = new float[Chunk * channels];
        while (_ready < length && !_isClosed)
        {
            Room?.Wait();

            // A file that holds less than it claims ends in silence.
            buffer.AsSpan(reader.ReadSamples(buffer, 0, buffer.Length)).Clear();
            int count = Math.Min(Chunk, length - _ready);
            for (int i = 0; i < count; i++)
            {
                float sum = 0;
                foreach (float sample in buffer.AsSpan(i * channels, channels))
                    sum += sample;
                held[(_ready + i) % held.Length] = ToShort(sum / channels);
            }

            _ready += count;
        }
    }
}
