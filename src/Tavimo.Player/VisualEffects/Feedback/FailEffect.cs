namespace Tavimo.Player;

/// <summary>What is heard and seen when an action fails for a given reason.</summary>
public sealed class FailEffect
{
    public FailReason reason;

    [SfxKeyRef]
    public AudioKeyRef sfxKey;

    public List<VfxEntry> vfx = [];
    public bool vfxRandomPick;
    public MinigameFeedback.VfxSpawnMode spawnMode;
    public Vector2 spawnOffset;
    public Transform? customSpawnPoint;
}
