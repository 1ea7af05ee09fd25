/*
 * Keeps the sounds that arrive while the app runs beside the built-in ones. The GetMissing methods
 * tell which requested keys still have to be fetched, the entry getters give the references to
 * load, and the Register methods store the clips that came. Voices and effects stay in indexes of
 * their own, which TryGetVO and TryGetSfx search last, whereas songs go straight into nasheedDict.
 */
namespace Tavimo.Core;

public sealed partial class AudioCatalog
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>
    /// BuildIndex reads this list when it makes nasheedDict anew, so the songs registered so far
    /// survive a rebuild.
    /// </summary>
    private readonly List<Entry> _loadedRemoteNasheed = [];
    private readonly SoundIndex _loadedRemoteVoBoy = new(), _loadedRemoteVoGirl = new(), _loadedRemoteSfx = new();

    public void RegisterLoadedRemoteNasheed(string key, AudioClip? clip, AudioParams parameters)
    {
        if (clip is null)
            return;

        _loadedRemoteNasheed.Add(new Entry { key = key, clip = clip, settings = parameters, _lastClip = clip, _paramsInitialized = true });
        nasheedDict.Set(key, clip, parameters);
    }

    public void RegisterLoadedRemoteVO(string? key, AudioClip? clip, AudioParams parameters, KidGender gender)
    {
        if (clip is null || string.IsNullOrEmpty(key))
            return;

        LoadedRemoteVo(gender).Set(key, clip, parameters);
        Logger.LogDiagnosis($"[AudioCatalog] Registered remote VO '{key}' for {gender}");
    }

    public void RegisterLoadedRemoteSfx(string? key, AudioClip? clip, AudioParams parameters)
    {
        if (clip is null || string.IsNullOrEmpty(key))
            return;

        _loadedRemoteSfx.Set(key, clip, parameters);
        Logger.LogDiagnosis($"[AudioCatalog] Registered remote SFX '{key}'");
    }

    /// <summary>Forgets the loaded voices and effects whose clips lie where <paramref name="isFrom"/> says, so that they are loaded again.</summary>
    /// <param name="isFrom">Takes the content key of a clip.</param>
    public void ForgetRemote(Func<string?, bool> isFrom)
    {
        // A voice-over's two clips are tested apart, so the boy's can go while the girl's stays.
        // Songs are not touched.
        foreach (var voice in remoteVoEntries)
        {
            if (isFrom(voice.boyClipRef?.Key))
                _loadedRemoteVoBoy.Remove(voice.key);
            if (isFrom(voice.girlClipRef?.Key))
                _loadedRemoteVoGirl.Remove(voice.key);
        }

        foreach (var effect in remoteSfxEntries.Where(effect => isFrom(effect.clipRef?.Key)))
            _loadedRemoteSfx.Remove(effect.key);
    }

    public bool IsRemoteNasheedLoaded(string key) => _loadedRemoteNasheed.Exists(entry => string.Equals(entry.key, key, AnyCase));

    /// <summary>
    /// Both voices must be loaded. GetMissingVOKeys tests with this overload, so it still lists a
    /// key that has only one of them.
    /// </summary>
    public bool IsRemoteVOLoaded(string key) => IsRemoteVOLoaded(key, KidGender.Boy) && IsRemoteVOLoaded(key, KidGender.Girl);

    public bool IsRemoteVOLoaded(string key, KidGender gender) => LoadedRemoteVo(gender).Contains(key);

    public bool IsRemoteSfxLoaded(string key) => _loadedRemoteSfx.Contains(key);

    public RemoteVOEntry? GetRemoteVOEntry(string key) => remoteVoEntries.Find(entry => string.Equals(entry.key, key, AnyCase));

    public RemoteSfxEntry? GetRemoteSfxEntry(string key) => remoteSfxEntries.Find(entry => string.Equals(entry.key, key, AnyCase));

    public List<string> GetMissingVOKeys(IEnumerable<string?>? keys) => Missing(keys, "VO", IsRemoteVOLoaded, GetRemoteVOEntry);

    public List<string> GetMissingSfxKeys(IEnumerable<string?>? keys) => Missing(keys, "SFX", IsRemoteSfxLoaded, GetRemoteSfxEntry);

    /// <summary>The remote voice-overs whose keys have the form vo_PACK_name.</summary>
    public List<string> GetKeysForVoPack(string? packId) =>
        string.IsNullOrEmpty(packId) ? [] : [.. RemoteVoKeys().Where(key => key.StartsWith($"vo_{packId}_", AnyCase))];

    /// <summary>
    /// Takes the second of at least three parts: "vo_number_1" gives "number", while "vo_salam" has
    /// too few parts and "vo__a" has an empty second one, so both are left out. Ids that differ
    /// only in letter case count as one.
    /// </summary>
    public HashSet<string> GetAllVoPackIds() => RemoteVoKeys()
        .Select(key => key.Split('_'))
        .Where(parts => parts is [_, not "", _, ..])
        .Select(parts => parts[1])
        .ToHashSet(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Null keys, empty keys and those already loaded are skipped without a message; only a key
    /// that has no remote entry is logged.
    /// </summary>
    private static List<string> Missing(IEnumerable<string?>? keys, string kind, Predicate<string> isLoaded, Func<string, object?> find) =>
        RequestedKeys.Missing(keys, isLoaded, find, key => $"[AudioCatalog] Requested {kind} key '{key}' not found in remote catalog.");

    private IEnumerable<string> RemoteVoKeys() => remoteVoEntries.Select(entry => entry.key).OfType<string>();

    private SoundIndex LoadedRemoteVo(KidGender gender) => gender == KidGender.Girl ? _loadedRemoteVoGirl : _loadedRemoteVoBoy;
}
