namespace Tavimo.Core;

/// <summary>The root's place for analytics; it has no behaviour, and the app sends nothing anywhere.</summary>
public sealed class AnalyticsService : Component;

/// <summary>Marks a receiver of analytics events.</summary>
public interface IAnalyticsSink;
