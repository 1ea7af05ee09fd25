namespace Tavimo.Core;

/// <summary>The result of one finished or abandoned game. The score runs from 0 to 1 and the time is UTC.</summary>
public sealed record GameResultRecord(
    SkillTag Skills, float PerformanceScore, bool Completed, float? DurationSeconds, DateTime Timestamp, string? GameId);
