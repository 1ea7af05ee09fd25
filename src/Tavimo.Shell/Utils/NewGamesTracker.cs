/*
 * Answers from a Memory that holds the first-launch date and the ids of opened games, both read
 * from Preferences when it is built. IsGameNew only reads that memory, while MarkGameSeen changes
 * its list and writes the whole list back. Dates are kept as text in DateFormat.
 */
using System.Globalization;
using System.Text.Json;

namespace Tavimo.Shell;

/// <summary>Decides which games wear the "new" badge: those released lately, since the first start, and not opened yet.</summary>
public static class NewGamesTracker
{
    public const string KeySeenGames = "badge_seen_games";
    public const string KeyFirstLaunch = "badge_first_launch_date";
    /// <summary>
    /// Year first and zero-padded, so that comparing two dates as text orders them by time, which
    /// IsGameNew relies on.
    /// </summary>
    public const string DateFormat = "yyyy-MM-dd";

    private static readonly PerRun<Memory> Loaded = new(() => new Memory());

    private static DateOnly Today => DateOnly.FromDateTime(Clock.Calendar.GetLocalNow().DateTime);

    /// <summary>
    /// A release on the day of the first launch still counts, and one in the future does not. With
    /// expiryDays 7, ages 0 to 7 are new and 8 is not.
    /// </summary>
    public static bool IsGameNew(string gameId, string? releaseDate, int expiryDays) =>
        !string.IsNullOrEmpty(releaseDate)
        && !Loaded.Value._seenGames.Contains(gameId)
        && string.CompareOrdinal(releaseDate, Loaded.Value._firstLaunchDate) >= 0
        && DateOnly.TryParseExact(releaseDate, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var released)
        && Today.DayNumber - released.DayNumber is >= 0 and var age
        && age <= expiryDays;

    public static bool HasNewGameInCategory(GameCatalog? catalog, GameCategory category, int expiryDays) =>
        catalog is not null && catalog.ByCategory(category).Any(game => IsGameNew(game.id, game.releaseDate, expiryDays));

    public static void MarkGameSeen(string? gameId)
    {
        if (string.IsNullOrEmpty(gameId) || Loaded.Value._seenGames.Contains(gameId))
            return;

        // This is the list that IsGameNew reads, so the badge goes at once, without a reload.
        var seen = Loaded.Value._seenGames;
        seen.Add(gameId);
        Preferences.SetString(KeySeenGames, JsonSerializer.Serialize(new SeenGamesWrapper(seen)));
        Preferences.Save();
    }

    private static string LoadFirstLaunchDate()
    {
        // Written only when absent, so later starts keep the first date.
        if (!Preferences.Has(KeyFirstLaunch))
        {
            Preferences.SetString(KeyFirstLaunch, Today.ToString(DateFormat, CultureInfo.InvariantCulture));
            Preferences.Save();
        }

        return Preferences.GetString(KeyFirstLaunch);
    }

    private static List<string> LoadSeenGames()
    {
        if (Preferences.GetString(KeySeenGames) is not { Length: > 0 } stored)
            return [];

        try
        {
            // Null ids, a missing list and repeats are all dropped here.
            return [.. JsonSerializer.Deserialize<SeenGamesWrapper>(stored)?.ids?.OfType<string>().Distinct() ?? []];
        }
        catch (JsonException)
        {
            // A damaged entry costs a few badges shown twice, and the next game opened replaces it.
            return [];
        }
    }

    private sealed record SeenGamesWrapper(List<string>? ids);

    private sealed class Memory
    {
        public readonly string _firstLaunchDate = LoadFirstLaunchDate();

        /// <summary>In the order in which they were first opened.</summary>
        public readonly List<string> _seenGames = LoadSeenGames();
    }
}
