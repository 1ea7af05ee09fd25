namespace Tavimo.Core;

// Which cache folders came with which game, and whether the installed games are still whole.
public sealed partial class ContentService
{
    private const char FolderSeparator = '|';

    private static IFileSystem Files => Runtime.Current.Host.Files;

    /// <summary>
    /// Checks in the background that each installed game is still in the cache, and unmarks those that are not; then removes the
    /// shared packs that nothing needs any more.
    /// </summary>
    /// <param name="onGameValidated">Takes a game's id and whether it is still installed.</param>
    /// <param name="onComplete">Takes how many games were unmarked, then how many were checked.</param>
    public void ValidateInstalledGamesCache(Action<string, bool>? onGameValidated = null, Action<int, int>? onComplete = null) =>
        StartRoutine(ValidateCacheRoutine(onGameValidated, onComplete));

    private IEnumerator<Wait> ValidateCacheRoutine(Action<string, bool>? onGameValidated, Action<int, int>? onComplete)
    {
        if (_gameById.Count == 0)
        {
            Diagnose("No games registered. Skipping cache validation.");
            onComplete?.Invoke(0, 0);
            yield break;
        }

        Diagnose("Starting background cache validation for installed games...");
        int repaired = 0, examined = 0;
        foreach (var def in _gameById.Values.ToList().Where(def => IsInstalled(def.id)))
        {
            using var missing = BytesMissingOf(def);
            yield return Wait.For(missing);

            bool stillInstalled = KeepsInstallMark(def.id, missing);
            examined++;
            repaired += stillInstalled ? 0 : 1;
            onGameValidated?.Invoke(def.id, stillInstalled);
            yield return Wait.NextFrame;
        }

        DeleteUnneededSharedPacks();
        Diagnose("Cache validation complete. " + (repaired, examined) switch
        {
            ( > 0, _) => $"Repaired {repaired}/{examined} games with cache desync.",
            (_, > 0) => $"All {examined} installed games verified.",
            _ => "No installed games to check.",
        });
        onComplete?.Invoke(repaired, examined);
    }

    private static bool KeepsInstallMark(string gameId, ContentOperation<long> missing)
    {
        if (missing is { Succeeded: true, Result: > 0 })
        {
            Warn($"Cache desync for '{gameId}': {missing.Result} bytes missing. Clearing the install flag.");
            RemoveInstallMark(gameId);
            return false;
        }

        if (missing.Error is { } error)
            Warn($"Failed to validate '{gameId}': {error.Message}");
        else
            Diagnose($"Cache validated for '{gameId}' - still installed.");
        return true;
    }

    /// <summary>The bytes that the cache lacks of a game's own packages and of the shared ones that it declares.</summary>
    private ContentOperation<long> BytesMissingOf(GameDefinition def) => Packages.BytesToFetch(def.contentLabel, SharedAssetKeysOf(def));

    /// <summary>The cache folders of a game's own packages and of the shared ones that it declares.</summary>
    private string[] CacheFoldersOf(GameDefinition def) => Packages.FoldersOf(def.contentLabel, SharedAssetKeysOf(def));

    /// <summary>The cache folders of the shared packs that a game declares.</summary>
    private string[] SharedFoldersOf(GameDefinition def) => Packages.FoldersHolding(SharedAssetKeysOf(def));

    /// <summary>The cache folders that a game still needs: those of each installed or downloading one but this, and the songs'.</summary>
    private HashSet<string> FoldersNeededBesides(string? gameId)
    {
        var songs = _audioCatalog?.remoteNasheedEntries.Select(song => song.assetReference?.Key).OfType<string>() ?? [];
        return
        [
            .. _gameById.Values.Where(def => def.id != gameId && (IsInstalled(def.id) || _jobs.ContainsKey(def.id)))
                .SelectMany(CacheFoldersOf),
            .. Packages.FoldersHolding(songs),
        ];
    }

    // A shared pack came with whichever game was installed first, and was recorded for that one alone: once no game needs it, it
    // goes here, whichever game went last or whatever an earlier version of the app left behind.
    private void DeleteUnneededSharedPacks()
    {
        var needed = FoldersNeededBesides(null);
        string[] present = SnapshotCacheSubdirNames() ?? [];
        foreach (string name in _gameById.Values.SelectMany(SharedFoldersOf).Distinct().Where(present.Contains))
        {
            if (!needed.Contains(name) && TryDeleteFolder(Path.Combine(Packages.CacheFolder, name)))
                Diagnose($"Deleted cache dir '{name}': no installed game declares it.");
        }
    }

    /// <summary>The cache's sub-folders, or null when they cannot be listed.</summary>
    private static string[]? SnapshotCacheSubdirNames()
    {
        try
        {
            return Files.FoldersIn(Packages.CacheFolder);
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            Warn($"Failed to list the cache: {error.Message}");
            return null;
        }
    }

    // Without a snapshot nothing counts as new, or the other games' packages would go when this one is uninstalled.
    private static string[] GetNewCacheSubdirNames(string[]? snapshot) =>
        snapshot is null ? [] : [.. (SnapshotCacheSubdirNames() ?? []).Except(snapshot).Order(StringComparer.Ordinal)];

    // Of the folders that came meanwhile, only those of its own: the songs or another game's launch may have fetched the others.
    private void RecordInstall(GameDefinition def, string[]? cacheSnapshot)
    {
        if (GetNewCacheSubdirNames(cacheSnapshot).Intersect(CacheFoldersOf(def)).ToArray() is [_, ..] newFolders)
            Preferences.SetString(GameCacheDirsPrefKey(def.id), string.Join(FolderSeparator, newFolders));
        Preferences.SetInt(GamePrefKey(def.id), def.contentVersion);
        Preferences.Save();
    }

    private IEnumerator<Wait> DeleteRecordedCacheDirs(string gameId)
    {
        string recorded = Preferences.GetString(GameCacheDirsPrefKey(gameId));
        string[] declared = GetDefinition(gameId) is { } def ? SharedFoldersOf(def) : [];
        if (recorded.Length == 0 && declared is [])
        {
            Diagnose($"No recorded cache dirs for '{gameId}'");
            yield break;
        }

        // The shared packs that the game declares go too, though they came with another game that has gone since.
        string[] present = SnapshotCacheSubdirNames() ?? [];
        var stillNeeded = FoldersNeededBesides(gameId);
        int deleted = 0;
        foreach (string name in recorded.Split(FolderSeparator, StringSplitOptions.RemoveEmptyEntries).Union(declared))
        {
            // The stored names come from a file that anyone may edit, so only what the cache itself lists is deleted.
            if (stillNeeded.Contains(name))
                Diagnose($"Keeping cache dir '{name}': another installed game needs it.");
            else if (present.Contains(name))
                deleted += TryDeleteFolder(Path.Combine(Packages.CacheFolder, name)) ? 1 : 0;
            else if (name is "." or ".." || name.ContainsAny('/', '\\', ':'))
                Warn($"Skipping recorded cache dir '{name}': it is not a sub-folder of the cache.");
        }

        Preferences.Delete(GameCacheDirsPrefKey(gameId));
        Diagnose($"Deleted {deleted} cache dir(s) for '{gameId}'");
        yield return Wait.NextFrame;
    }

    private static bool TryDeleteFolder(string path)
    {
        try
        {
            Files.DeleteFolder(path);
            return true;
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            Warn($"Failed to delete cache dir '{path}': {error.Message}");
            return false;
        }
    }
}
