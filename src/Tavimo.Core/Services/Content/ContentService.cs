namespace Tavimo.Core;

/// <summary>Knows the downloadable games, and installs, launches and removes them with the shared content that they need.</summary>
public sealed partial class ContentService : Component
{
    private readonly OrderedDictionary<string, GameDefinition> _gameById = [];

    public static string GamePrefKey(string id) => $"game.installed.{id}.version";

    public static string GameCacheDirsPrefKey(string id) => $"game.cache.dirs.{id}";

    public void RegisterGameDefinition(GameDefinition? def)
    {
        if (string.IsNullOrEmpty(def?.id))
            Warn("RegisterGameDefinition called with null/invalid definition.");
        else
            _gameById[def.id] = def;
    }

    public GameDefinition? GetDefinition(string? gameId) => _gameById.GetValueOrDefault(gameId ?? "");

    /// <summary>Whether the game's current content version was installed. The cache is not looked at.</summary>
    public bool IsInstalled(string? gameId) =>
        GetDefinition(gameId) is { } def && Preferences.GetInt(GamePrefKey(def.id), -1) == def.contentVersion;

    /// <summary>The game reads as not installed at once; its packages are gone when <paramref name="onDone"/> is called.</summary>
    public void Uninstall(string gameId, Action? onDone = null)
    {
        if (GetDefinition(gameId) is not { } def)
        {
            Warn($"Uninstall called for gameId '{gameId}' but no definition found.");
            onDone?.Invoke();
            return;
        }

        RemoveInstallMark(gameId);
        StartRoutine(UninstallRoutine(def, onDone));
    }

    private static void RemoveInstallMark(string gameId)
    {
        Preferences.Delete(GamePrefKey(gameId));
        Preferences.Save();
    }

    private IEnumerator<Wait> UninstallRoutine(GameDefinition def, Action? onDone)
    {
        using var clearing = Packages.Clear(def.contentLabel);
        yield return Wait.For(clearing);
        if (clearing.Error is { } error)
            Warn($"Failed to clear the cache for label '{def.contentLabel}': {error.Message}");

        yield return Wait.For(DeleteRecordedCacheDirs(def.id));
        onDone?.Invoke();
    }

    private static void Diagnose(string message) => Logger.LogDiagnosis("[ContentService] " + message);

    private static void Warn(string message) => Logger.LogWarning("[ContentService] " + message);

    private static void LogError(string message) => Logger.LogError("[ContentService] " + message);
}
