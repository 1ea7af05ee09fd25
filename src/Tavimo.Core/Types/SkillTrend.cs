namespace Tavimo.Core;

/// <summary>Where a child's recent results in one skill are heading.</summary>
public enum SkillTrend { InsufficientData, Improving, Steady, NeedsPractice, Mastered }

/// <summary>A skill's trend, and how far it can be trusted.</summary>
public readonly record struct SkillTrendResult(SkillTrend Trend, bool LowConfidence, bool IsStale, int DaysSinceLastPlay);
