/*
 * Loads the sounds and pictures that games have in common and registers them in the audio and
 * sprites catalogs, which have to be set beforehand. Each loader asks its catalog which keys are
 * missing and passes them to LoadKeys, which takes them in turn and loads each asset through
 * LoadForTheRun. SharedStage bundles a kind, its keys and its loader, so that a launch can go
 * through the kinds in one loop. A failure ends that loader's run, but what was registered before
 * it stays.
 */
namespace Tavimo.Core;

// The sound effects, voice-overs and pictures that a game shares with others. Once loaded they stay for the run.
public sealed partial class ContentService
{
    private AudioCatalog? _audioCatalog;
    private SharedSpritesCatalog? _spritesCatalog;

    /// <summary>
    /// The shape common to the three loaders, so that a stage can hold any of them. A run that
    /// reaches its end has called either onComplete or onError, once; a run that is stopped calls
    /// neither.
    /// </summary>
    private delegate IEnumerator<Wait> SharedLoader(
        string gameId, string[]? keys, Action<float>? onProgress, Action? onComplete, Action<Failure>? onError);

    public SharedSpritesCatalog? SharedSprites => _spritesCatalog;

    public void SetAudioCatalog(AudioCatalog? catalog) => _audioCatalog = catalog;

    public void SetSpritesCatalog(SharedSpritesCatalog? catalog) => _spritesCatalog = catalog;

    /// <summary>
    /// Without an audio catalog the packs add nothing, and only the keys that the game lists itself
    /// remain.
    /// </summary>
    public string[] GetAllRequiredVoKeys(GameDefinition def) =>
        CollectKeys(def.requiredSharedVoKeys, def.requiredSharedVoPackIds, pack => _audioCatalog?.GetKeysForVoPack(pack));

    public string[] GetAllRequiredSpriteKeys(GameDefinition def) =>
        CollectKeys(def.requiredSharedSpriteKeys, def.requiredSharedSpritePackIds, pack => _spritesCatalog?.GetKeysForPack(pack));

    public IEnumerator<Wait> LoadGameSharedSFXRoutine(
        string gameId, string[]? keys, Action<float>? onProgress, Action? onComplete, Action<Failure>? onError)
    {
        var load = new SharedLoad(SharedKind.Sfx, gameId, onProgress, onComplete, onError);
        if (AudioCatalogFor(load, keys, nameof(LoadGameSharedSFXRoutine)) is not { } catalog)
            yield break;

        yield return Wait.For(LoadKeys(load, catalog.GetMissingSfxKeys(keys), ClipOf));

        // A key without a remote entry gives an empty array, which LoadKeys passes over without an
        // error.
        SharedItem<AudioClip>[] ClipOf(string key) => catalog.GetRemoteSfxEntry(key) is { } entry
            ? [new(entry.clipRef, clip => catalog.RegisterLoadedRemoteSfx(key, clip, entry.settings))]
            : [];
    }

    public IEnumerator<Wait> LoadGameSharedVORoutine(
        string gameId, string[]? keys, Action<float>? onProgress, Action? onComplete, Action<Failure>? onError)
    {
        var load = new SharedLoad(SharedKind.Vo, gameId, onProgress, onComplete, onError);
        if (AudioCatalogFor(load, keys, nameof(LoadGameSharedVORoutine)) is not { } catalog)
            yield break;

        yield return Wait.For(LoadKeys(load, catalog.GetMissingVOKeys(keys), RecordingsOf));

        // One key stands for two recordings, registered under the same key and told apart by
        // KidGender. The variant text serves only the error messages.
        SharedItem<AudioClip>[] RecordingsOf(string key) => catalog.GetRemoteVOEntry(key) is not { } entry ? [] :
        [
            new(entry.boyClipRef, clip => catalog.RegisterLoadedRemoteVO(key, clip, entry.settings, KidGender.Boy), " (Boy)"),
            new(entry.girlClipRef, clip => catalog.RegisterLoadedRemoteVO(key, clip, entry.settings, KidGender.Girl), " (Girl)"),
        ];
    }

    public IEnumerator<Wait> LoadGameSharedSpritesRoutine(
        string gameId, string[]? keys, Action<float>? onProgress, Action? onComplete, Action<Failure>? onError)
    {
        // A missing sprites catalog ends in onComplete, whereas the sound loaders report a missing
        // audio catalog as an error.
        if (_spritesCatalog is not { } catalog)
        {
            Warn("SharedSpritesCatalog not set. Cannot load shared sprites.");
            onComplete?.Invoke();
            yield break;
        }

        var missing = catalog.GetMissingKeys(keys);
        // This only decides on the log line; with nothing missing, LoadKeys below calls onComplete
        // itself.
        if (missing is [] && keys is [_, ..])
            Diagnose($"All shared sprites for game '{gameId}' already loaded.");

        var load = new SharedLoad(SharedKind.Sprites, gameId, onProgress, onComplete, onError);
        yield return Wait.For(LoadKeys<Sprite>(load, missing, key => catalog.GetEntry(key) is { } entry
            ? [new(entry.spriteRef, sprite => catalog.RegisterLoadedSprites(key, sprite))]
            : []));
    }

    /// <summary>
    /// Joins the game's own keys with those of its packs, own keys first, drops empty ones and
    /// keeps the first spelling of keys that differ only in case. Keys "a" and "B" with a pack of
    /// "b" and "c" give "a", "B", "c". Null lists and packs without keys count as empty.
    /// </summary>
    private static string[] CollectKeys(string[]? keys, string[]? packIds, Func<string, IEnumerable<string>?> keysOfPack) =>
    [
        .. (keys ?? []).Concat((packIds ?? []).SelectMany(pack => keysOfPack(pack) ?? []))
            .Where(key => !string.IsNullOrEmpty(key))
            .Distinct(StringComparer.OrdinalIgnoreCase),
    ];

    /// <summary>The content keys of every shared clip and picture that a game declares.</summary>
    private IEnumerable<string> SharedAssetKeysOf(GameDefinition def) => (def.requiredSharedSfxKeys ?? [])
        .Select(key => _audioCatalog?.GetRemoteSfxEntry(key)?.clipRef?.Key)
        .Concat(GetAllRequiredVoKeys(def)
            .Select(key => _audioCatalog?.GetRemoteVOEntry(key))
            .SelectMany(voice => new[] { voice?.boyClipRef?.Key, voice?.girlClipRef?.Key }))
        .Concat(GetAllRequiredSpriteKeys(def).Select(key => _spritesCatalog?.GetEntry(key)?.spriteRef?.Key))
        .OfType<string>();

    /// <summary>The kinds of shared content that a game declares, in the order in which they are loaded.</summary>
    private List<SharedStage> SharedStagesOf(GameDefinition def)
    {
        string[] sfxKeys = def.requiredSharedSfxKeys ?? [];
        List<SharedStage> stages =
        [
            new(SharedKind.Sfx, sfxKeys, LoadGameSharedSFXRoutine, keys => _audioCatalog?.GetMissingSfxKeys(keys)),
            new(SharedKind.Vo, GetAllRequiredVoKeys(def), LoadGameSharedVORoutine, keys => _audioCatalog?.GetMissingVOKeys(keys)),
            SpritesStageOf(def),
        ];
        // Kinds without keys are dropped, so a game that declares no sounds does not reach the
        // sound loaders, which fail when no audio catalog is set.
        return stages.FindAll(stage => stage.Keys.Length > 0);
    }

    /// <summary>
    /// Also used on its own to get the pictures before a launch. The lambda reads the catalog field
    /// when it is called, so a catalog set after the stage was made is still used.
    /// </summary>
    private SharedStage SpritesStageOf(GameDefinition def) => new(
        SharedKind.Sprites, GetAllRequiredSpriteKeys(def), LoadGameSharedSpritesRoutine, keys => _spritesCatalog?.GetMissingKeys(keys));

    /// <summary>The catalog to load sounds into. Without one, or without keys, it ends the load and gives nothing.</summary>
    private AudioCatalog? AudioCatalogFor(SharedLoad load, string[]? keys, string loaderName)
    {
        // The catalog is checked before the keys, so without one even a request for no keys ends
        // in an error.
        if (_audioCatalog is null)
        {
            Warn($"AudioCatalog not set. Cannot load shared {load.Kind.Plural}.");
            load.OnError?.Invoke(new(FailureCodes.AudioCatalogNotSet));
            return null;
        }

        // Matches an array with at least one key; null and empty both fall through and count as a
        // load that is complete.
        if (keys is [_, ..])
            return _audioCatalog;

        Diagnose($"({loaderName}) No required keys for game '{load.GameId}'");
        load.OnComplete?.Invoke();
        return null;
    }

    /// <summary>Loads at most one key a frame, and stops at the first item that fails.</summary>
    private static IEnumerator<Wait> LoadKeys<T>(SharedLoad load, List<string> missing, Func<string, SharedItem<T>[]> itemsOf)
        where T : class
    {
        // With nothing missing the load completes at once, without any progress call.
        if (missing is [])
        {
            load.OnComplete?.Invoke();
            yield break;
        }

        Diagnose($"Loading {missing.Count} shared {load.Kind.CountedItems} for game '{load.GameId}'...");
        // A float, so that the division below keeps its fraction.
        float loaded = 0;
        foreach (string key in missing)
        {
            var items = itemsOf(key);
            foreach (var item in items)
            {
                Exception? failure = null;
                // An item without a valid reference is neither loaded nor registered, yet it still
                // counts as progress and is not a failure.
                if (item.Reference is { IsValid: true } reference)
                    yield return Wait.For(LoadForTheRun(reference, item.Register, error => failure = error));

                // Ends the whole load, not just this key. Items registered earlier stay in the
                // catalog, and onComplete is not called.
                if (failure is not null)
                {
                    Abort(load, $"{load.Kind.Singular} '{key}'{item.Variant}", failure);
                    yield break;
                }

                // With 4 missing keys and 2 items per key, the third item reports 3 / 8 = 0.375.
                // Keys that give no items add nothing, so the end is marked by onComplete and not
                // by a progress of 1.
                load.OnProgress?.Invoke(++loaded / (missing.Count * load.Kind.ItemsPerKey));
            }

            // A key that gave no items had nothing to load, so it does not cost a frame.
            if (items.Length > 0)
                yield return Wait.NextFrame;
        }

        Diagnose($"Shared {load.Kind.Name} loading complete for game '{load.GameId}'.");
        load.OnComplete?.Invoke();
    }

    /// <summary>Loads an asset that is never released, unless the load fails or the routine is stopped first.</summary>
    private static IEnumerator<Wait> LoadForTheRun<T>(AssetReference<T> reference, Action<T> onLoaded, Action<Exception> onFailed)
        where T : class
    {
        var loading = Packages.Load(reference);
        bool isKept = false;
        try
        {
            yield return Wait.For(loading);
            // Reached only if the wait ran to its end. If the load failed, or the routine was
            // stopped at the yield, the flag is still false and the finally block disposes the
            // operation; on success it stays undisposed, which keeps the asset loaded.
            isKept = loading.Succeeded;
        }
        finally
        {
            if (!isKept)
                loading.Dispose();
        }

        // A routine stopped during the wait leaves through the finally block and does not get
        // here, so it calls neither callback.
        if (loading.Error is { } error)
            onFailed(error);
        else
            onLoaded(loading.Result);
    }

    private static void Abort(SharedLoad load, string item, Exception error)
    {
        // The fallback code is made from the kind, so that a Code of "x" gives "x_load_error".
        var failure = Failure.Of(error, otherwise: load.Kind.Code + "_load_error");
        LogError($"Failed to load {item}: {error.Message}");
        // The failure's kind changes only the wording of the log; the requester gets the same
        // Failure object either way and decides what follows.
        LogError(failure.Kind is FailureKind.Server or FailureKind.WrongClock
            ? $"Network error loading shared {load.Kind.Name}. Aborting download."
            : $"Critical error loading shared {item}. Aborting download.");
        load.OnError?.Invoke(failure);
    }

    /// <summary>The keys of one kind that a game needs, and how to load them.</summary>
    private sealed record SharedStage(SharedKind Kind, string[] Keys, SharedLoader Load, Func<string[], List<string>?> MissingAmong)
    {
        /// <summary>
        /// Asks the catalog anew on each call, so the count falls as items are registered. Without
        /// a catalog the answer is null and counts as 0, so a launch passes over the stage instead
        /// of failing.
        /// </summary>
        public int CountMissing() => MissingAmong(Keys)?.Count ?? 0;
    }

    /// <summary>One run of a loader, and whom it reports to.</summary>
    private sealed record SharedLoad(
        SharedKind Kind, string GameId, Action<float>? OnProgress, Action? OnComplete, Action<Failure>? OnError);

    /// <summary>One asset of a key, and how it enters its catalog.</summary>
    private sealed record SharedItem<T>(AssetReference<T>? Reference, Action<T> Register, string Variant = "") where T : class;
}
