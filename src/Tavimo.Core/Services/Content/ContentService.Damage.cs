namespace Tavimo.Core;

// A package is checked as it opens, yet the disk may change it later: a picture or a clip that can then not be read ends the game
// that it belongs to, and the game is downloaded again from its tile.
public sealed partial class ContentService
{
    /// <summary>
    /// The running game's id, at the end of the frame in which a file of its package, or of a shared one that it declares, could
    /// not be read. The game is no longer installed, and the package has left the cache.
    /// </summary>
    public event Action<string>? OnGameDamaged;

    protected override void OnEnable() => Packages.Damaged += OnPackageDamaged;

    protected override void OnDisable() => Packages.Damaged -= OnPackageDamaged;

    private void OnPackageDamaged(string cacheFolder)
    {
        // What the run keeps of a shared package is loaded again, once it has been downloaded again.
        bool IsFrom(string? key) => key is not null && Packages.FoldersHolding([key]) is [var folder] && folder == cacheFolder;
        _spritesCatalog?.Forget(IsFrom);
        _audioCatalog?.ForgetRemote(IsFrom);

        if (GetDefinition(_currentGameId) is not { } def || !CacheFoldersOf(def).Contains(cacheFolder))
            return;

        LogError($"The files of '{def.id}' were damaged as it played ({cacheFolder}); it is to be downloaded again.");
        RemoveInstallMark(def.id);
        StartRoutine(TellOnceLoaded(def));
    }

    // A scene that is still loading is ended once it is there, and one whose load fails instead tells of that itself.
    private IEnumerator<Wait> TellOnceLoaded(GameDefinition def)
    {
        bool IsLoaded() => _currentGameId == def.id && _loadedScenes.ContainsKey(def.mainSceneKey);

        yield return Wait.Until(() => IsLoaded() || AppRoot.Instance.Screens.CurrentId != ScreenId.Gameplay);
        if (IsLoaded())
            OnGameDamaged?.Invoke(def.id);
    }
}
