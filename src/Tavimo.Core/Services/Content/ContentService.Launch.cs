/*
 * Takes one game at a time through launch, relaunch and unloading. Launch records the game's id,
 * scene key and difficulty, then its routine loads missing shared content, the game's audio
 * catalog and the scene, in that order. Relaunch works from the recorded values and swaps only the
 * scene, and UnloadCurrentGame clears them. A launch or relaunch that fails in its routine ends in
 * FailLaunch, which turns to the home screen and raises OnGameLaunchFailed.
 */
namespace Tavimo.Core;

// A game's scene, from its launch over the shell's to its unloading.
public sealed partial class ContentService
{
    /// <summary>
    /// Keyed by scene key. The operation itself is kept because UnloadScene needs it; an entry is
    /// added once a load has succeeded and removed after the unloading, even if that failed.
    /// </summary>
    private readonly Dictionary<string, ContentOperation<Scene>> _loadedScenes = [];
    /// <summary>
    /// Held while the game's catalog is registered with the shared audio catalog, and disposed only
    /// after it has been unregistered.
    /// </summary>
    private ContentOperation<GameAudioCatalog>? _gameAudioCatalogHandle;
    /// <summary>
    /// Set in Launch before anything is loaded, so a value here does not prove that the scene
    /// exists; _loadedScenes tells that.
    /// </summary>
    private string? _currentGameSceneKey;
    private string? _currentGameId;
    private GameDifficulty _currentDifficulty;

    /// <summary>A game's id and the details for the error report, once the app has turned to the home screen.</summary>
    public event Action<string, Failure>? OnGameLaunchFailed;

    /// <summary>The game launched last, until it is unloaded.</summary>
    public string? CurrentGameId => _currentGameId;

    /// <summary>Starts a game behind the caller's cover, which is lifted once the scene is there.</summary>
    public void Launch(string gameId, GameDifficulty difficulty, Action? onComplete = null)
    {
        // An unknown id stops here, before the recorded game or the launch context changes. It is
        // only logged: neither onComplete nor OnGameLaunchFailed is called.
        if (GetDefinition(gameId) is not { } def)
        {
            LogError($"Launch failed. Unknown gameId '{gameId}'.");
            return;
        }

        (_currentGameId, _currentGameSceneKey, _currentDifficulty) = (gameId, def.mainSceneKey, difficulty);
        // The context is set before the routine starts, so it is in place by the time the scene
        // loads.
        GameLaunchContext.Set(gameId, difficulty);
        StartRoutine(LaunchRoutine(def, onComplete));
    }

    /// <summary>Loads the running game's scene afresh. The caller covers the screen before and uncovers it after.</summary>
    /// <param name="betweenGames">Run once the old scene has gone and before the new one loads, which waits until it calls back.</param>
    public void Relaunch(Action? onComplete = null, Action<Action>? betweenGames = null)
    {
        if (string.IsNullOrEmpty(_currentGameId) || string.IsNullOrEmpty(_currentGameSceneKey))
        {
            Warn("Relaunch called but no game is currently loaded.");
            onComplete?.Invoke();
            return;
        }

        Diagnose($"Relaunching game '{_currentGameId}' with difficulty {_currentDifficulty}");
        GameLaunchContext.Set(_currentGameId, _currentDifficulty);
        // Id and key go in as arguments, so the routine keeps to this game even if the fields
        // change while it waits.
        StartRoutine(RelaunchRoutine(_currentGameId, _currentGameSceneKey, betweenGames, onComplete));
    }

    public void UnloadCurrentGame(Action? onComplete = null)
    {
        if (string.IsNullOrEmpty(_currentGameSceneKey))
        {
            Warn("UnloadCurrentGame called but no game scene is tracked.");
            onComplete?.Invoke();
            return;
        }

        StartRoutine(UnloadGameRoutine(_currentGameSceneKey, onComplete));
    }

    private IEnumerator<Wait> LaunchRoutine(GameDefinition def, Action? onComplete)
    {
        // A shared package that left with another game's uninstall is fetched again here.
        foreach (var stage in SharedStagesOf(def))
        {
            // With 3 items missing the pattern matches and missing is 3; with 0 it does not, and
            // the stage is skipped.
            if (stage.CountMissing() is not (> 0 and var missing))
                continue;

            Diagnose($"Loading {missing} missing shared {stage.Kind.Counted} before launch...");
            Failure? failure = null;
            // The loader does not throw for a failed item but calls back, so the error is caught
            // in a local and checked after the wait.
            yield return Wait.For(stage.Load(def.id, stage.Keys, null, null, error => failure ??= error));
            if (failure is not null)
            {
                // The mark goes first, because FailLaunch runs the event's handlers at once.
                RemoveInstallMark(def.id);
                FailLaunch(def.id, failure);
                yield break;
            }
        }

        yield return Wait.For(LoadGameAudioCatalog(def));
        yield return Wait.For(SceneLoadRoutine(def));
        // SceneLoadRoutine reports its own failure and just ends, so this also runs after a scene
        // that did not load. It means that the attempt is over, not that it succeeded.
        onComplete?.Invoke();
    }

    /// <summary>
    /// The game's own sounds are optional: a missing reference, no shared audio catalog or a failed
    /// load ends this routine without failing the launch.
    /// </summary>
    private IEnumerator<Wait> LoadGameAudioCatalog(GameDefinition def)
    {
        if (def.gameAudioCatalog is not { IsValid: true } reference || _audioCatalog is not { } audio)
            yield break;

        var loading = Packages.Load(reference);
        yield return Wait.For(loading);
        if (loading.Error is { } error)
        {
            Warn($"Failed to load game audio catalog for '{def.id}': {error.Message}");
            yield break;
        }

        // The previous catalog is let go only once the new one has loaded. This must come before
        // the assignment below, or it would dispose the new handle instead of the old one.
        ReleaseGameAudioCatalog();
        _gameAudioCatalogHandle = loading;
        audio.RegisterGameCatalog(loading.Result);
        Diagnose($"Loaded game audio catalog for '{def.id}'");
    }

    private IEnumerator<Wait> SceneLoadRoutine(GameDefinition def)
    {
        var (root, key) = (AppRoot.Instance, def.mainSceneKey);
        // If the gameplay screen is already up there is no switch, so sounds still playing are
        // stopped and memory is released here instead. Otherwise the switch is made without a
        // transition, as the caller's cover hides it.
        if (root.Screens.CurrentId == ScreenId.Gameplay)
        {
            root.Audio.StopVoChannel();
            root.Audio.StopSfxChannel();
            Runtime.Current.ReleaseMemory();
        }
        else
        {
            root.Screens.SwitchTo(ScreenId.Gameplay, transition: false, refreshNasheed: true);
        }

        yield return Wait.NextFrame;

        // Looking the key up first lets a scene that is absent from the catalog be reported under
        // its own code, apart from one that fails to load.
        using var locations = Packages.Locate(key);
        yield return Wait.For(locations);
        if (!HasLocation(def, locations))
            yield break;

        var loading = Packages.LoadScene(key);
        yield return Wait.For(loading);
        if (loading.Error is { } error)
        {
            LogError($"Failed to load scene '{key}': {error}");
            RemoveInstallMark(def.id);
            FailLaunch(def.id, Failure.Of(error, FailureCodes.SceneLoadFailed) with { Detail = $"{key}: {error.Message}" });
            yield break;
        }

        // The operation is not disposed here: relaunching and unloading pass it to UnloadScene
        // later.
        _loadedScenes[key] = loading;
        Diagnose($"Successfully loaded scene: '{key}'");

        // Building the scene left garbage behind, and the cover is still up. Its pictures stay, for what it has yet to make.
        Runtime.Current.CollectGarbage();
        yield return Wait.NextFrame;
        root.Overlay.UncoverTransition(null);
    }

    /// <summary>
    /// Whenever this returns false it has already called FailLaunch, so the caller only has to
    /// stop. Unlike a failed scene load, neither case removes the install mark.
    /// </summary>
    private bool HasLocation(GameDefinition def, ContentOperation<IReadOnlyList<string>> locations)
    {
        string key = def.mainSceneKey;
        if (locations.Error is { } error)
        {
            LogError($"Failed to load resource locations for '{key}': {error.Message}");
            FailLaunch(def.id, Failure.Of(error));
            return false;
        }

        // The lookup can succeed and still find nothing, so an empty result is checked apart from
        // the error.
        if (locations.Result is [])
        {
            LogError($"Scene key '{key}' not found in the content catalog. The scene must be defined, and its game's content built.");
            FailLaunch(def.id, new(FailureCodes.SceneNotInCatalog, key));
            return false;
        }

        Diagnose($"Found {locations.Result.Count} location(s) for scene '{key}'");
        return true;
    }

    /// <summary>
    /// Unloads the old scene, lets betweenGames run, then loads the same key again. Shared content
    /// and the game's audio catalog are left in place and not loaded anew. A scene that is not
    /// tracked skips the unloading.
    /// </summary>
    private IEnumerator<Wait> RelaunchRoutine(string gameId, string key, Action<Action>? betweenGames, Action? onComplete)
    {
        if (_loadedScenes.TryGetValue(key, out var loaded))
        {
            using var unloading = Packages.UnloadScene(loaded);
            yield return Wait.For(unloading);
            if (unloading.Error is { } unloadError)
                LogError($"Failed to unload scene '{key}' during relaunch: {unloadError.Message}");
            _loadedScenes.Remove(key);

            // The restart thawed time for the old scene's last frames, and what it began in them must not reach the new one.
            AppRoot.Instance.Overlay.StopCheerEffect();
            AppRoot.Instance.Audio.StopVoChannel();
        }

        // The callback has to be called on every path of betweenGames; until then neither the new
        // scene nor onComplete follows.
        if (betweenGames is not null)
            yield return Wait.ForCallback(betweenGames);

        var loading = Packages.LoadScene(key);
        yield return Wait.For(loading);
        if (loading.Error is { } error)
        {
            LogError($"Failed to reload scene '{key}' during relaunch: {error}");
            var failure = Failure.Of(error, FailureCodes.RelaunchFailed) with { Detail = $"{key}: {error.Message}" };

            // Files that have gone, or were damaged, are fetched again from the tile.
            if (failure.Kind == FailureKind.Damaged)
                RemoveInstallMark(gameId);
            FailLaunch(gameId, failure, transition: true);
        }
        else
        {
            _loadedScenes[key] = loading;
            Diagnose($"Successfully relaunched scene: '{key}'");
            Runtime.Current.CollectGarbage();
        }

        // This runs after a failure too, since the caller still has its cover to lift.
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> UnloadGameRoutine(string key, Action? onComplete)
    {
        if (_loadedScenes.TryGetValue(key, out var loaded))
        {
            using var unloading = Packages.UnloadScene(loaded);
            yield return Wait.For(unloading);
            if (unloading.Error is { } error)
                LogError($"Failed to unload scene '{key}': {error.Message}");
            else
                Diagnose($"Successfully unloaded scene: '{key}'");
            _loadedScenes.Remove(key);
        }
        else
        {
            // A recorded key has no entry if its scene never finished loading or a relaunch
            // failed. The stage is then searched by key, and a scene found there is unloaded
            // without waiting.
            Warn($"Scene '{key}' not found in loaded scenes dictionary. Attempting standard unload...");
            if (Stage.FindScene(key) is { } scene)
                Stage.Unload(scene);
        }

        // The game's sounds stay registered until its scene has been dealt with. The state is
        // cleared even if unloading failed, and before onComplete, which therefore already sees no
        // current game.
        ReleaseGameAudioCatalog();
        (_currentGameId, _currentGameSceneKey, _currentDifficulty) = (null, null, GameDifficulty.Easy);
        GameLaunchContext.Clear();
        onComplete?.Invoke();
    }

    private void ReleaseGameAudioCatalog()
    {
        // Unregistering comes before disposing, so that the shared catalog does not go on using a
        // released one. Clearing the handle keeps a second call from disposing it again.
        _audioCatalog?.UnregisterGameCatalog();
        _gameAudioCatalogHandle?.Dispose();
        _gameAudioCatalogHandle = null;
    }

    private void FailLaunch(string gameId, Failure failure, bool transition = false)
    {
        AppRoot.Instance.Screens.SwitchTo(ScreenId.Home, transition, refreshNasheed: false);
        OnGameLaunchFailed?.Invoke(gameId, failure);
    }
}
