namespace Tavimo.Shell;

/// <summary>Relates a difficulty to the set that a game supports.</summary>
internal static class Difficulties
{
    public static bool Includes(this GameDifficultyFlags supported, GameDifficulty difficulty) =>
        supported.HasFlag((GameDifficultyFlags)(1 << (int)difficulty));
}
