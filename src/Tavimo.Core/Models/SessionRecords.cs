namespace Tavimo.Core;

/// <summary>What a game session begins with.</summary>
public readonly record struct SessionConfig(string? GameId, string? Title, GameDifficulty Difficulty, string? Locale);

/// <summary>How far a game session has come. Its seconds leave the pauses out.</summary>
public readonly record struct SessionSnapshot(
    string? Title, GameDifficulty Difficulty, int StepsDone, int Successes, int Fails, float ElapsedUnscaledSeconds);

/// <summary>How a game session ended, with zero to three stars.</summary>
public readonly record struct GameOverData(
    string? GameId, string? Title, GameDifficulty Difficulty, int StepsDone, int Successes, int Fails,
    float ElapsedUnscaledSeconds, int Stars);
