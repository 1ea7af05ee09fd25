namespace Tavimo.Engine;

/// <summary>A recorded sound. A short one is decoded whole and stays so while it is held; a long one streams as it plays.</summary>
public sealed class AudioClip : Resource
{
    private const float LongestPrefetched = 0.5f, LongestKept = 1.5f;

    private readonly long _frames;
    // Read again from its package whenever it is decoded, rather than held.
    private Func<byte[]>? _file;
    private Samples? _samples;
    private Action<Exception>? _whenUnreadable;
    private int _holders;
    private bool _isPrefetched;

    private AudioClip(string name, int sampleRate, long frames) : base(name) => (SampleRate, _frames) = (sampleRate, frames);

    /// <summary>Its length in seconds.</summary>
    public float Length => (float)_frames / SampleRate;

    internal int SampleRate { get; }

    /// <summary>Whether its file could not be read or decoded, so that it plays as silence.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>A clip of an Ogg Vorbis file. Throws <see cref="InvalidDataException"/> when the file is not one.</summary>
    public static AudioClip FromOgg(string name, byte[] file) => FromOgg(name, OggHeader.Read(file), () => file, null);

    /// <summary>A clip of an Ogg Vorbis file whose header has been read, and which is read afresh each time that it is decoded.</summary>
    /// <param name="whenUnreadable">Told, on the game thread and once, that the file could not be read or decoded.</param>
    internal static AudioClip FromOgg(string name, (int SampleRate, long Frames) header, Func<byte[]> file, Action<Exception>? whenUnreadable) =>
        new(name, header.SampleRate, header.Frames) { _file = file, _whenUnreadable = whenUnreadable };

    /// <summary>A clip of mono samples from -1 to 1.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate = ISpeaker.SampleRate) =>
        new(name, sampleRate, samples.Length) { _samples = Samples.Of(samples) };

    public static AudioClip Silence(string name, float seconds) => FromSamples(name, new float[(int)MathF.Round(seconds * 1000)], 1000);

    /// <summary>How many hold it now: each voice that plays it, and its package for a clip as brief as a click.</summary>
    public int Holders => _holders;

    /// <summary>Whether its whole samples are decoded, or being decoded, from its file.</summary>
    public bool HoldsSamples => _file is not null && _samples is not null;

    private bool IsKeptWhole => _file is not null && Length <= LongestKept;

    /// <summary>
    /// Starts decoding a clip as brief as a click, which must sound the moment that it is played, and has its package hold it
    /// until the clip goes with it.
    /// </summary>
    internal void Prefetch()
    {
        if (Length > LongestPrefetched || _isPrefetched)
            return;

        _isPrefetched = true;
        Hold();
        Open();
    }

    /// <summary>Says that it is played: a short clip's samples, decoded once, stay until the last holder lets go.</summary>
    internal void Hold() => _holders++;

    /// <summary>Undoes one <see cref="Hold"/>. A short clip from a file lets go of its samples once nothing holds it.</summary>
    /// <exception cref="InvalidOperationException">Nothing holds it: some holder lets go twice, or of what it never held.</exception>
    internal void LetGo()
    {
        if (_holders == 0)
            throw new InvalidOperationException($"The clip '{Name}' is let go of, but nothing holds it.");

        if (--_holders == 0 && _file is not null)
            _samples = null;
    }

    /// <summary>Its samples, which are read and decoded beside the game thread. A broken clip has none.</summary>
    internal Samples Open()
    {
        if (IsBroken)
            return Samples.Of([]);
        if (IsKeptWhole)
            return _samples ??= Samples.Decode(_file!, (int)_frames);
        return _file is not null ? Samples.Stream(_file, (int)_frames) : _samples ?? Samples.Of([]);
    }

    /// <summary>Says that its file could not be read or decoded: it is silent from then on, and says so once.</summary>
    internal void Break(Exception error)
    {
        if (IsBroken)
            return;

        (IsBroken, _file, _samples) = (true, null, null);
        Log.Warning($"The clip '{Name}' could not be read, and is silent. {error.Message}");
        _whenUnreadable?.Invoke(error);
    }

    protected override void Free() => (_file, _samples) = (null, null);
}
