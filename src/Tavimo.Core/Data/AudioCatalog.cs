/*
 * Finds a clip and its parameters by key. BuildIndex turns the lists of in-memory sounds into the
 * dictionaries that the TryGet methods search, so it must run after those lists are filled or
 * changed. RegisterGameCatalog puts one game's catalog in front until UnregisterGameCatalog takes
 * it away. The remote lists only describe what can be fetched; a clip from them is found once it
 * has been registered.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavimo.Core;

/// <summary>Every shared sound by key. A lookup asks the running game's catalog, then what is built in, then what was fetched.</summary>
public sealed partial class AudioCatalog
{
    public List<Entry> sfxList = [];
    public List<Entry> localNasheedList = [];
    public List<RemoteAudioEntry> remoteNasheedEntries = [];
    public List<LocalVOEntry> voEntries = [];
    public List<RemoteVOEntry> remoteVoEntries = [];
    public List<RemoteSfxEntry> remoteSfxEntries = [];

    private SoundIndex sfxDict = new(), nasheedDict = new(), boyDict = new(), girlDict = new();
    private GameAudioCatalog? _activeGameCatalog;

    /// <summary>
    /// Makes new indexes instead of adding to the old, so entries dropped from the lists vanish
    /// too. Loaded remote voices and effects are kept elsewhere and stay as they are.
    /// </summary>
    public void BuildIndex()
    {
        sfxDict = new SoundIndex().Add(sfxList, WarnOfDuplicateIn("SFX"));
        // Built-in songs go in first, so when both lists have a key, the built-in song is kept and
        // the remote one is warned of.
        nasheedDict = new SoundIndex()
            .Add(localNasheedList, WarnOfDuplicateIn("Local Nasheed"))
            .Add(_loadedRemoteNasheed, WarnOfDuplicateIn("Remote Nasheed"));
        boyDict = Voices(KidGender.Boy);
        girlDict = Voices(KidGender.Girl);

        static Action<string> WarnOfDuplicateIn(string list) =>
            key => Log.Warning($"[AudioCatalog] Duplicate key found in {list}: '{key}'. Using first occurrence only.");

        // An entry with only a boy's clip gets into boyDict alone, since Add skips entries without
        // a clip.
        SoundIndex Voices(KidGender gender) => new SoundIndex().Add(
            voEntries.Select(entry => entry.For(gender)),
            key => Log.Warning($"[AudioCatalog] Duplicate VO key in bundled VO ({gender}): '{key}'. Using first occurrence only."));
    }

    public bool TryGetSfx(string? key, [NotNullWhen(true)] out AudioClip? clip, out AudioParams parameters) =>
        (_activeGameCatalog is { } game && game.TryGetSfx(key, out clip, out parameters))
        || sfxDict.TryGet(key, out clip, out parameters)
        || _loadedRemoteSfx.TryGet(key, out clip, out parameters);

    /// <summary>
    /// Needs no third step, because fetched songs are registered in nasheedDict itself.
    /// </summary>
    public bool TryGetNasheed(string? key, [NotNullWhen(true)] out AudioClip? clip, out AudioParams parameters) =>
        (_activeGameCatalog is { } game && game.TryGetNasheed(key, out clip, out parameters))
        || nasheedDict.TryGet(key, out clip, out parameters);

    public bool TryGetVO(string? key, KidGender gender, [NotNullWhen(true)] out AudioClip? clip, out AudioParams parameters) =>
        (_activeGameCatalog is { } game && game.TryGetVO(key, gender, out clip, out parameters))
        || (gender == KidGender.Girl ? girlDict : boyDict).TryGet(key, out clip, out parameters)
        || LoadedRemoteVo(gender).TryGet(key, out clip, out parameters);

    /// <summary>
    /// One game's catalog is held at a time, so a new one replaces the last, and null clears it.
    /// Building its index here picks up what was put in its lists beforehand.
    /// </summary>
    public void RegisterGameCatalog(GameAudioCatalog? catalog)
    {
        _activeGameCatalog = catalog;
        catalog?.BuildIndex();
    }

    public void UnregisterGameCatalog() => _activeGameCatalog = null;

    /// <summary>The built-in songs, and then the remote ones that have arrived.</summary>
    public List<Entry> GetAvailableNasheed() => [.. localNasheedList, .. _loadedRemoteNasheed];

    public int GetLocalNasheedCount() => localNasheedList.Count;

    public int GetRemoteNasheedCount() => remoteNasheedEntries.Count;

    public int GetLoadedRemoteNasheedCount() => _loadedRemoteNasheed.Count;

    public int GetTotalAvailableNasheedCount() => GetLocalNasheedCount() + GetLoadedRemoteNasheedCount();

    /// <summary>A hook for authoring tools; in the app it does nothing.</summary>
    public void LoadAllForEditorTesting() { }
}
