namespace Tavimo.Engine;

/// <summary>Plays clips into a mixer group.</summary>
public sealed class AudioSource : Component
{
    public MixerGroup? Output { get; set; }

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of the sounds started from now on.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether any of its sounds has yet to end; one that is paused has not.</summary>
    public bool IsPlaying => Speakers.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of whatever it was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Speakers.Start(new Voice(this, Clip, 1, Loop));
    }

    /// <summary>
    /// Plays a clip over whatever it is playing. It leaves idle motion as it is: a game that calls to a child who does not answer
    /// would otherwise keep its decoration awake for good.
    /// </summary>
    public void PlayOnce(AudioClip clip, float volume = 1) => Speakers.Start(new Voice(this, clip, volume, loops: false));

    public void Stop() => Speakers.Stop(this);

    protected override void OnDisable() => Stop();
}
