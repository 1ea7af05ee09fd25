namespace Tavimo.Player;

public sealed partial class MinigameFeedback
{
    public bool enableSfx = true;
    public bool enableVfx = true;
    public bool enableHaptics = true;
    public SimpleShake? cameraShaker;

    public Template<ConfettiPlayer>? confettiPlayerPrefab;
    public bool confettiOnSuccess;
    public bool confettiOnStepComplete = true;

    public bool CheerUpSoundOnStepComplete = true;
    public bool CheerUpVfxOnStepComplete = true;

    // Authored only: a success raises no cheer.
    public bool enableCharacterCheer = true;
    public bool CheerUpSoundOnSuccess;
    public bool CheerUpVfxOnSuccess;

    public bool tintSuccessVfx;
    public bool tintStepVfx;
    public bool usePooling;

    /// <summary>The pictures of what it makes as the child answers, held while it is active so that they are decoded before.</summary>
    public List<Sprite> picturesAhead = [];

    public List<VfxEntry> successVfx = [];
    public bool successVfxRandomPick;
    public VfxSpawnMode successSpawnMode = VfxSpawnMode.AtTarget;
    public Vector2 successSpawnOffset;
    public Transform? successCustomSpawnPoint;
    public float successSfxCooldown = 0.05f;

    [SfxKeyRef]
    public AudioKeyRef successSfxKey;

    public bool hapticOnSuccess = true;

    public List<VfxEntry> stepVfx = [];
    public bool stepVfxRandomPick;
    public VfxSpawnMode stepCompleteSpawnMode = VfxSpawnMode.AtWorldZero;
    public Vector2 stepCompleteSpawnOffset;
    public Transform? stepCompleteCustomSpawnPoint;
    public float stepCompleteSfxCooldown = 0.15f;

    [SfxKeyRef]
    public AudioKeyRef stepCompleteSfxKey;

    public bool hapticOnStep = true;

    public float failAudioCooldown = 0.05f;
    public bool hapticOnFail = true;
    public List<FailEffect> failEffects = [];

    /// <summary>How long a game lingers after the sound of a completed step.</summary>
    public float stepHoldSeconds = 0.5f;

    /// <summary>Where an effect appears. <see cref="AtWorldZero"/> is the middle of the view; only a target takes an offset.</summary>
    public enum VfxSpawnMode { AtTarget, AtWorldZero, AtCustomTransform }
}
