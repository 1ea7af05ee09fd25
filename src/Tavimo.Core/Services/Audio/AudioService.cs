/*
 * Owns the sound sources, the catalog and the mixer groups that the song, random and preload
 * methods share. Initialize comes first, as the pools are empty and plays return 0 until it has
 * built the sources. Bind then supplies the settings, which voice lookups need for the child's
 * gender. A key is looked up as a Sound, and PlayOn puts its clip on a source of the matching
 * pool.
 */
namespace Tavimo.Core;

/// <summary>
/// Plays effects, voice-overs and songs, and tells how many seconds each lasts (0 when nothing plays). Muting acts on the
/// mixer alone, so a game's timing never depends on the sound switches.
/// </summary>
public sealed partial class AudioService : Component
{
    private const int sfxPoolSize = 6, voPoolSize = 2;

    private readonly List<AudioSource> sfxPool = [], voPool = [];
    private MixerGroup? groupVO, groupSFX, groupNasheed;
    private AudioCatalog? catalog;
    private AudioSource? nasheedSource;
    private SettingsService? _settings;

    /// <summary>Raised with a key that the catalogs do not hold. Such a key is silent, so only this tells of it.</summary>
    public event Action<string>? KeyNotFound;

    public AudioMixer? masterMixer { get; private set; }

    public void Initialize(AudioCatalog? audioCatalog, AudioMixer? mixer, MixerGroup? vo, MixerGroup? sfx, MixerGroup? nasheed)
    {
        // Returning here keeps whatever an earlier call set up.
        if (audioCatalog is null)
        {
            Logger.LogWarning("[AudioService] Initialize called with null AudioCatalog.");
            return;
        }

        (catalog, masterMixer, groupVO, groupSFX, groupNasheed) = (audioCatalog, mixer, vo, sfx, nasheed);
        catalog.BuildIndex();
        InitSources();
    }

    /// <summary>Follows the sound switches from now on.</summary>
    public void Bind(SettingsService settings)
    {
        _settings = settings;
        settings.OnChanged += Apply;
        // The groups are null until Initialize has run, and Mute skips a null group, so binding
        // earlier would leave the levels alone until the next change of the settings.
        Apply();

        void Apply()
        {
            // Voice-overs have no switch of their own here and follow that of the effects.
            Mute(groupVO, !settings.SfxOn);
            Mute(groupSFX, !settings.SfxOn);
            Mute(groupNasheed, !settings.NasheedOn);
        }
    }

    /// <summary>
    /// An override replaces the catalog's parameters as a whole; the two are not merged.
    /// </summary>
    public float PlaySfxKey(string? key, AudioParams? paramsOverride = null) =>
        FindSfx(key) is { } sound ? PlaySfx(sound.Clip, paramsOverride ?? sound.Parameters) : NotFound(key);

    /// <summary>Plays the recording for the child's gender.</summary>
    public float PlayVOKey(string? key, AudioParams? paramsOverride = null) =>
        FindVO(key) is { } sound ? PlayVO(sound.Clip, paramsOverride ?? sound.Parameters) : NotFound(key);

    public float PlaySfx(AudioClip? clip, AudioParams parameters) => PlayOn(sfxPool, clip, parameters);

    public float PlayVO(AudioClip? clip, AudioParams parameters) => PlayOn(voPool, clip, parameters);

    public void StopVoChannel() => voPool.ForEach(source => source.Stop());

    public void StopSfxChannel() => sfxPool.ForEach(source => source.Stop());

    protected override void Awake() => Runtime.Current.BackgroundChanged += inBackground => Speakers.IsPaused = inBackground;

    /// <summary>
    /// The level's name is built from the group's, so the two must match in the mixer: a group
    /// called Music uses Music_Vol.
    /// </summary>
    private static void Mute(MixerGroup? group, bool muted) => group?.Mixer.SetLevel(group.Name + "_Vol", muted ? AudioMixer.Silent : 0);

    private static float PlayOn(List<AudioSource> pool, AudioClip? clip, AudioParams parameters)
    {
        if (clip is null || pool is [])
            return 0;

        // With all six effect sources busy, a seventh effect goes to the first source.
        var source = pool.Find(static source => !source.IsPlaying) ?? pool[0];
        parameters.Randomize(out float volume, out float pitch);
        source.Pitch = pitch;
        source.PlayOnce(clip, volume);
        // A higher pitch shortens the sound: 3 seconds at pitch 1.5 last 2.
        return clip.Length / pitch;
    }

    private void InitSources()
    {
        // A second Initialize starts afresh. This destroys each child of the owner, so nothing
        // else should be kept under it.
        foreach (var old in Owner.Children)
            old.Destroy();

        Fill(sfxPool, "sfx_em_", sfxPoolSize, groupSFX);
        Fill(voPool, "vo_em_", voPoolSize, groupVO);
        nasheedSource = NewSource("nasheed_em", groupNasheed);

        void Fill(List<AudioSource> pool, string prefix, int size, MixerGroup? group)
        {
            // The list would otherwise still hold the destroyed sources of an earlier Initialize.
            pool.Clear();
            pool.AddRange(Enumerable.Range(0, size).Select(i => NewSource(prefix + i, group)));
        }

        AudioSource NewSource(string name, MixerGroup? group) => Owner.Add(new SceneObject(name)).Add(new AudioSource { Output = group });
    }

    private Sound? FindSfx(string? key) =>
        catalog is not null && catalog.TryGetSfx(key, out var clip, out var parameters) ? new Sound(clip, parameters) : null;

    private Sound? FindVO(string? key) =>
        catalog is not null && _settings is not null && catalog.TryGetVO(key, _settings.Gender, out var clip, out var parameters)
            ? new Sound(clip, parameters)
            : null;

    /// <summary>
    /// Returns 0 so that callers can pass it on as the length. A null or empty key is not reported.
    /// </summary>
    private float NotFound(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            KeyNotFound?.Invoke(key);
        return 0;
    }

    private readonly record struct Sound(AudioClip Clip, AudioParams Parameters);
}
