namespace Tavimo.Engine;

/// <summary>A set of named levels in decibels, which its groups follow.</summary>
public sealed class AudioMixer
{
    /// <summary>The level at which a group is silent.</summary>
    public const float Silent = -80;

    private readonly Dictionary<string, float> _levels = [];

    /// <summary>Makes a group whose loudness follows the level of the given name.</summary>
    public MixerGroup AddGroup(string name, string levelName) => new(this, name, levelName);

    public float GetLevel(string name) => _levels.GetValueOrDefault(name);

    public void SetLevel(string name, float decibels) => _levels[name] = decibels;
}

/// <summary>A channel of a mixer that sources send to.</summary>
public sealed class MixerGroup
{
    private readonly string _levelName;

    internal MixerGroup(AudioMixer mixer, string name, string levelName) => (Mixer, Name, _levelName) = (mixer, name, levelName);

    public AudioMixer Mixer { get; }
    public string Name { get; }

    internal float Gain => Mixer.GetLevel(_levelName) is > AudioMixer.Silent and var level ? float.Exp10(level / 20) : 0;
}
