namespace Tavimo.Core;

/// <summary>Carries the chosen difficulty into the scene of the game being launched.</summary>
public static class GameLaunchContext
{
    private static readonly PerRun<(string? GameId, GameDifficulty Difficulty)> Launch = new(() => default);

    public static string? GameId => Launch.Value.GameId;
    public static GameDifficulty Difficulty => Launch.Value.Difficulty;

    public static void Set(string id, GameDifficulty diff) => Launch.Value = (id, diff);

    public static void Clear() => Launch.Value = default;
}
