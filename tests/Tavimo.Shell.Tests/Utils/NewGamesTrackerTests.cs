/*
 * Checks which games count as new and how opened games are stored. Both facts live in the
 * preferences, so the tests restart the run to show that they outlast it, and compare the stored
 * text itself.
 */
using static Tavimo.Shell.NewGamesTracker;

namespace Tavimo.Shell.Tests;

public sealed class NewGamesTrackerTests : IDisposable
{
    // The day on which a headless run starts.
    private const string Today = "2027-03-01";

    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// With a first start on 1 March, a release that day is new up to day 14. One of 28 February
    /// came too early, and one of 5 March is new only from day 4, when that date arrives. A date
    /// without its leading zeros is refused.
    /// </summary>
    [Theory]
    [InlineData(Today, 0, true)]
    [InlineData(Today, 14, true)]
    [InlineData(Today, 15, false)]
    [InlineData("2027-02-28", 0, false)]
    [InlineData("2027-03-05", 3, false)]
    [InlineData("2027-03-05", 4, true)]
    [InlineData("2027-3-5", 4, false)]
    [InlineData(null, 0, false)]
    public void A_game_is_new_for_a_while_when_it_came_out_after_the_first_start(string? released, int daysSinceFirstStart, bool isNew)
    {
        // Called for its side effect: the first start is noted before the date moves on, and must
        // still be the same at the end.
        IsGameNew("any", Today, 14);
        _run.Host.StartedAt += TimeSpan.FromDays(daysSinceFirstStart);
        _run.Restart();

        Assert.Equal(isNew, IsGameNew("kite", released, 14));
        Assert.Equal(Today, Preferences.GetString(KeyFirstLaunch));
    }

    [Fact]
    public void Opened_games_are_remembered_once_each_in_order()
    {
        foreach (string id in (string[])["kite", "ball", "", "kite"])
            MarkGameSeen(id);
        _run.Restart();

        Assert.Equal("""{"ids":["kite","ball"]}""", Preferences.GetString(KeySeenGames));
        // Ids are compared by case, so "Kite" is still unseen.
        Assert.Equal((false, true), (IsGameNew("kite", Today, 14), IsGameNew("Kite", Today, 14)));
    }

    [Theory]
    [InlineData("""{"ids":["ki""")]
    [InlineData("""{"ids":7}""")]
    [InlineData("""{"ids":[null]}""")]
    [InlineData("{}")]
    [InlineData("null")]
    public void A_malformed_list_of_opened_games_counts_as_empty(string stored)
    {
        Preferences.SetString(KeySeenGames, stored);
        Assert.True(IsGameNew("kite", Today, 14));

        // Marking a game replaces the malformed text with a proper list.
        MarkGameSeen("kite");
        Assert.Equal("""{"ids":["kite"]}""", Preferences.GetString(KeySeenGames));
    }
}
