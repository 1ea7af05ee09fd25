/*
 * Packs the settings of a success, a failure or a completed step into an EffectConfig and hands it
 * to Play, which checks the cooldown of that channel, plays the sound, shakes, vibrates and has
 * Show spawn the effects and the confetti. Awake prepares what these calls draw on: the map of
 * failures, the confetti and the pool. The target and the tint stay set between calls and are read
 * when an outcome is reported, so they have to be set before it.
 */
namespace Tavimo.Player;

/// <summary>Answers a success, a failure and a completed step with sound, bursts, confetti, a shake and a vibration.</summary>
public sealed partial class MinigameFeedback : Component, IFeedback, IShowsPicturesFirst
{
    /// <summary>
    /// Lets the first play on a channel pass its cooldown: at clock time 0 the gap is already 999
    /// seconds, against a cooldown of 0.05.
    /// </summary>
    private const float LongAgo = -999;

    private static readonly Vector2 ConfettiPosition = new(0, -1);
    /// <summary>
    /// Used for a reason without an entry: it brings no effects of its own, but the failure still
    /// shakes the camera and vibrates. It is shared by every instance, so it must not be written
    /// to.
    /// </summary>
    private static readonly FailEffect NoFailEffect = new();

    private readonly Dictionary<FailReason, FailEffect> _failMap = [];
    private float _lastSuccessTime = LongAgo, _lastFailTime = LongAgo, _lastStepTime = LongAgo;
    private ConfettiPlayer? confettiPlayer;
    private SimplePool? _pool;
    private PictureHold? _ahead;
    private Transform? _targetTransform;
    private Color? _vfxTint;

    private enum Channel { Success, Fail, Step }

    /// <summary>
    /// The cheer lies outside the cooldown and so comes with every call; the last step keeps its
    /// sound but not its visual part. A sound of 1.2 seconds gives 0.5 + 1.2 = 1.7 with the default
    /// hold, while a call within the cooldown gives the hold alone.
    /// </summary>
    public float OnStepComplete(bool isLastStep)
    {
        AppRoot.Instance.Overlay.ShowCheerEffect(CheerUpSoundOnStepComplete, CheerUpVfxOnStepComplete && !isLastStep);
        return stepHoldSeconds + Play(new EffectConfig(
            enableSfx, enableVfx, enableHaptics && hapticOnStep, stepCompleteSfxKey, stepCompleteSfxCooldown,
            stepVfx, stepVfxRandomPick, stepCompleteSpawnMode, Channel.Step, stepCompleteCustomSpawnPoint,
            tintStepVfx ? _vfxTint : null, shakeCamera: false, stepCompleteSpawnOffset));
    }

    public float OnActionSuccess() => Play(new EffectConfig(
        enableSfx, enableVfx, enableHaptics && hapticOnSuccess, successSfxKey, successSfxCooldown,
        successVfx, successVfxRandomPick, successSpawnMode, Channel.Success, successCustomSpawnPoint,
        tintSuccessVfx ? _vfxTint : null, shakeCamera: false, successSpawnOffset));

    public float OnActionFail(FailReason reason = FailReason.Unknown)
    {
        var effect = _failMap.GetValueOrDefault(reason, NoFailEffect);
        return Play(new EffectConfig(
            enableSfx, enableVfx, enableHaptics && hapticOnFail, effect.sfxKey, failAudioCooldown,
            effect.vfx, effect.vfxRandomPick, effect.spawnMode, Channel.Fail, effect.customSpawnPoint,
            tint: null, shakeCamera: true, effect.spawnOffset));
    }

    public void SetTargetTransform(Transform? targetTransform) => _targetTransform = targetTransform;

    public void SetVfxTint(Color? color) => _vfxTint = color;

    public void StartShake(float duration = 2, float amplitude = 0.1f, float rotDegrees = 2, float frequency = 20) =>
        cameraShaker?.Run(duration, amplitude, rotDegrees, frequency);

    public void StopShake() => cameraShaker?.Stop();

    protected override void Awake()
    {
        foreach (var effect in failEffects)
        {
            // The first entry for a reason wins; a later one is logged and left out.
            if (!_failMap.TryAdd(effect.reason, effect))
                Logger.LogWarning($"Duplicate FailEffect for {effect.reason}");
        }

        if (confettiPlayerPrefab is not null)
            confettiPlayer = AddToScene(confettiPlayerPrefab.Build().At(ConfettiPosition)).Get<ConfettiPlayer>();
        if (usePooling)
            _pool = new SimplePool(Owner.Scene);
    }

    /// <summary>
    /// Each enabling makes a new hold, which the next disabling disposes of.
    /// </summary>
    protected override void OnEnable() => _ahead = new PictureHold(PicturesAhead);

    protected override void OnDisable() => _ahead?.Dispose();

    IEnumerable<Texture> IShowsPicturesFirst.PicturesShownFirst() => PicturesAhead;

    /// <summary>Plays an effect and returns the seconds of its sound, unless its channel played only a moment ago.</summary>
    private float Play(in EffectConfig config)
    {
        // Refers to the channel's own field, so the assignment below is remembered; a plain copy
        // would leave the cooldown without effect.
        ref float lastPlayed = ref LastTimeOf(config.channel);
        // A call that comes too soon drops everything, not just the sound. Unscaled time keeps the
        // cooldown running while the game's time is slowed or stopped.
        if (Clock.UnscaledTime - lastPlayed < config.sfxCooldown)
            return 0;

        lastPlayed = Clock.UnscaledTime;
        float seconds = config.useSfx ? config.sfxRef.Play() : 0;
        if (config.shakeCamera)
            cameraShaker?.Run();
        if (config.useHaptics && AppRoot.Instance.Settings.VibrationOn)
            Runtime.Current.Host.Device.Vibrate();
        if (config.useVfx)
            Show(config);
        return seconds;
    }

    private IEnumerable<Texture> PicturesAhead => picturesAhead.Select(picture => picture.Texture);

    private ref float LastTimeOf(Channel channel) =>
        ref channel == Channel.Success ? ref _lastSuccessTime : ref channel == Channel.Fail ? ref _lastFailTime : ref _lastStepTime;

    private void Show(in EffectConfig config)
    {
        // Keeps the random pick away from an empty list; confetti can still follow without any
        // entries.
        if (config.prefabs.Count > 0)
        {
            var position = SpawnPosition(config);
            foreach (var entry in config.randomPick ? [Rng.Pick(config.prefabs)] : config.prefabs)
                Spawn(entry, position, config.tint);
        }

        if ((config.channel == Channel.Success && confettiOnSuccess) || (config.channel == Channel.Step && confettiOnStepComplete))
            confettiPlayer?.PlayConfetti();
    }

    private Vector2 SpawnPosition(in EffectConfig config) => config.spawnMode switch
    {
        VfxSpawnMode.AtTarget => PositionOf(_targetTransform) + config.spawnOffset,
        VfxSpawnMode.AtWorldZero => PositionOf(Camera.Main?.Transform),
        _ => PositionOf(config.customSpawnpoint),
    };

    /// <summary>
    /// A missing point counts as the origin, so without a target an offset of (0, 1) puts the
    /// effect at (0, 1).
    /// </summary>
    private static Vector2 PositionOf(Transform? point) => point.Exists() ? point.Position : Vector2.Zero;

    private void Spawn(VfxEntry entry, Vector2 position, Color? tint)
    {
        if (entry.controllerPrefab is not { } template)
            return;

        var instance = _pool?.Spawn(template, position) ?? AddToScene(template.Build().At(position));
        // A reused instance keeps its EffectTint, which remembers the untinted colours; a second
        // one would take the last tint for the effect's own colour.
        var colors = instance.Get<EffectTint>() ?? instance.Add(new EffectTint());
        // Set even when there is no tint, because Apply then gives a reused instance its own
        // colours back.
        colors.Tint = tint;
        colors.Apply();
        if (instance.Get<SpawnFxBase>() is not { } burst)
            return;

        // Assigned in either case, so that a reused burst does not keep the item of an earlier
        // entry.
        burst.ItemOverride = entry.itemOverrides is [] ? null : Rng.Pick(entry.itemOverrides);
        if (_pool is not null)
            burst.__AssignPool(_pool, template);
    }

    // The active scene is the shell's; what a game spawns has to go when the game does.
    private SceneObject AddToScene(SceneObject effect) => Owner.Scene!.Add(effect);

    /// <summary>What one channel plays on one occasion.</summary>
    private readonly record struct EffectConfig(
        bool useSfx, bool useVfx, bool useHaptics, AudioKeyRef sfxRef, float sfxCooldown,
        List<VfxEntry> prefabs, bool randomPick, VfxSpawnMode spawnMode, Channel channel, Transform? customSpawnpoint,
        Color? tint, bool shakeCamera, Vector2 spawnOffset);
}
