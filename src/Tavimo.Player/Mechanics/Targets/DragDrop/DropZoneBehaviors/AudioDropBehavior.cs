namespace Tavimo.Player;

/// <summary>Whether a sound is a voice-over or a sound effect.</summary>
public enum AudioType { VO, SFX }

/// <summary>Answers an accepted drop with a voice-over or a sound effect.</summary>
public sealed class AudioDropBehavior : Component, IDropZoneBehavior
{
    public AudioType audioType = AudioType.VO;

    [VoKeyRef]
    public AudioKeyRef voKey;

    [SfxKeyRef]
    public AudioKeyRef sfxKey;

    public float delay;

    public void OnDropAccepted(IGameTarget source)
    {
        var sound = audioType == AudioType.VO ? voKey : sfxKey;
        if (!sound.IsEmpty)
            this.NowOrAfter(delay, () => sound.Play());
    }
}
