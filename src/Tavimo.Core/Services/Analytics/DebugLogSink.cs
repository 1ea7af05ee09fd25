/*
 * Joins an event's name and its key:value pairs into one diagnosis line; null properties give
 * empty braces.
 */
namespace Tavimo.Core;

/// <summary>Writes analytics events to the diagnosis log.</summary>
public sealed class DebugLogSink : IAnalyticsSink
{
    public void Send(string name, IReadOnlyDictionary<string, object?>? props)
    {
        string entries = string.Join(",", props?.Select(entry => $"{entry.Key}:{entry.Value}") ?? []);
        Logger.LogDiagnosis($"[Analytics] {name} -> {{{entries}}}");
    }
}
