namespace Tavimo.Engine;

/// <summary>One playing of a clip. Whether it still plays is a matter of the engine's clock, not of the sound card.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loops)
{
    // Changes of loudness, a stop included, glide over about 10 ms so that they do not click.
    private const float GainStep = 100f / ISpeaker.SampleRate;

    private readonly float _pitch = MathF.Max(source.Pitch, 0.01f);
    private Samples? _samples;
    private int _position;
    private double _elapsed, _between = 2;
    private float _previous, _next, _gain = -1;
    private bool _isStopped, _isEnded;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsPlaying => !IsStopped && (loops || _elapsed < clip.Length / _pitch);

    /// <summary>Whether it has nothing more to send to the speaker.</summary>
    public bool IsSpent { get; private set; }

    private bool IsStopped => _isStopped || source.IsDestroyed;

    public void Advance(float seconds) => _elapsed += seconds;

    public void Stop() => _isStopped = true;

    public void MixInto(Span<float> stereo)
    {
        _samples ??= clip.Open();
        float wanted = IsStopped ? 0 : volume * source.Volume * (source.Output?.Gain ?? 1);
        double step = (double)_pitch * clip.SampleRate / ISpeaker.SampleRate;
        if (_gain < 0)
            _gain = wanted;

        for (int i = 0; i < stereo.Length && !IsSpent; i += 2, _between += step)
        {
            for (; _between >= 1; _between--)
                ReadNext();

            _gain += Math.Clamp(wanted - _gain, -GainStep, GainStep);
            float sample = float.Lerp(_previous, _next, (float)_between) * _gain;
            stereo[i] += sample;
            stereo[i + 1] += sample;
            IsSpent |= IsStopped && _gain == 0;
        }
    }

    /// <summary>Holds its clip, whose samples then stay until it ends.</summary>
    public void Begin() => clip.Hold();

    /// <summary>Stops sending to the speaker, and lets go of its clip the first time.</summary>
    public void End()
    {
        if (_isEnded)
            return;

        (IsSpent, _isEnded) = (true, true);
        _samples?.Close();
        clip.LetGo();
    }

    private void ReadNext()
    {
        if (loops && _position == _samples!.Length)
            (_samples, _position) = (clip.Open(), 0);

        (_previous, _next) = (_next, 0);
        if (_position == _samples!.Length)
        {
            End();
        }
        else if (_samples.TryRead(_position, out _next))
        {
            _position++;
        }
        else if (_samples.Failure is { } failure)
        {
            clip.Break(failure);
            End();
        }
    }
}
