namespace Tavimo.Core;

/// <summary>How hard a game is played.</summary>
public enum GameDifficulty { Easy, Medium, Hard }

/// <summary>The difficulties that a game supports.</summary>
[Flags]
public enum GameDifficultyFlags { None = 0, Easy = 1, Medium = 2, Hard = 4, All = Easy | Medium | Hard }

/// <summary>Relates a difficulty to its flag.</summary>
public static class GameDifficulties
{
    public static bool Includes(this GameDifficultyFlags supported, GameDifficulty difficulty) =>
        difficulty is >= GameDifficulty.Easy and <= GameDifficulty.Hard && ((int)supported >> (int)difficulty & 1) != 0;
}
