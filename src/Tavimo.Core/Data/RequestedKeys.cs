namespace Tavimo.Core;

/// <summary>Sorts the keys that a game asks a catalog for.</summary>
internal static class RequestedKeys
{
    /// <summary>Those that are listed but not loaded yet. One that is not listed is warned of and left out.</summary>
    public static List<string> Missing(
        IEnumerable<string?>? keys, Predicate<string> isLoaded, Func<string, object?> findEntry, Func<string, string> warningFor)
    {
        List<string> missing = [];
        foreach (string? key in keys ?? [])
        {
            if (string.IsNullOrEmpty(key) || isLoaded(key))
                continue;

            if (findEntry(key) is null)
                Logger.LogWarning(warningFor(key));
            else
                missing.Add(key);
        }

        return missing;
    }
}
