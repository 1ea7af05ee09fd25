namespace Tavimo.Core;

/// <summary>The channel that a sound plays on.</summary>
public enum AudioKeyKind { Sfx, Vo, Nasheed }

/// <summary>Names a sound for a component to play; the default names none.</summary>
public record struct AudioKeyRef
{
    public AudioKeyKind kind;
    public string? key;

    /// <summary>An author's note that the key was typed rather than picked; playing ignores it.</summary>
    public bool keyIsManual;

    public bool overrideParams;
    public AudioParams paramsOverride;

    public readonly bool IsEmpty => string.IsNullOrEmpty(key);

    public static AudioKeyRef Sfx(string key) => new() { kind = AudioKeyKind.Sfx, key = key };

    public static AudioKeyRef Vo(string key) => new() { kind = AudioKeyKind.Vo, key = key };

    public static AudioKeyRef Nasheed(string key) => new() { kind = AudioKeyKind.Nasheed, key = key };

    /// <summary>The same sound, played otherwise than its catalog entry says.</summary>
    public readonly AudioKeyRef With(AudioParams parameters) => this with { overrideParams = true, paramsOverride = parameters };

    public readonly AudioParams? GetParamsOverride() => overrideParams ? paramsOverride : null;

    /// <summary>Plays the sound and returns its seconds: 0 for a song, and for an empty or unknown key.</summary>
    public readonly float Play()
    {
        if (IsEmpty)
            return 0;

        var audio = AppRoot.Instance.Audio;
        switch (kind)
        {
            case AudioKeyKind.Nasheed:
                audio.PlayNasheedKey(key, GetParamsOverride());
                return 0;
            case AudioKeyKind.Vo:
                return audio.PlayVOKey(key, GetParamsOverride());
            default:
                return audio.PlaySfxKey(key, GetParamsOverride());
        }
    }
}
