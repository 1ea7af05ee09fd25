using Tavimo.Games;

namespace Tavimo.Playtest;

/// <summary>The app's games, as its own catalog lists them.</summary>
public static class Catalog
{
    public const string All = "all";

    public static IEnumerable<GameDefinition> Games => AllGames.List().Select(game => game.Definition);

    public static GameDefinition Find(string gameId) => Games.First(game => game.id == gameId);

    public static IEnumerable<(string GameId, GameDifficulty Difficulty)> WaysToPlay(GameDefinition game) =>
        Enum.GetValues<GameDifficulty>().Where(each => game.supportedDifficulties.Includes(each)).Select(each => (game.id, each));

    /// <summary>The games that a word of the command line names.</summary>
    internal static List<GameDefinition> Select(string word) =>
        Games.Where(game => word == All || game.id == word).ToList() is { Count: > 0 } games
            ? games
            : throw new UsageException($"There is no game '{word}'. The catalog has: {string.Join(", ", Games.Select(game => game.id))}.");
}
