/*
 * Puts the app's prefix before each message and hands it to the engine's log, with diagnosis lines
 * passing only while their switch is on.
 */
namespace Tavimo.Core;

/// <summary>The app's front to the engine's log.</summary>
public static class Logger
{
    private const string Prefix = "[Tavimo] ";

    private static readonly PerRun<bool> Diagnose = new(() => false);

    /// <summary>Whether diagnosis lines are written.</summary>
    public static ref bool diagnose => ref Diagnose.Value;

    public static void LogError(string? message) => Log.Error(Prefix + message);

    public static void LogWarning(string? message) => Log.Warning(Prefix + message);

    public static void LogInfo(string? message) => Log.Info(Prefix + message);

    /// <summary>
    /// Written at info level. The caller builds the message before the switch is checked, even when
    /// it is off.
    /// </summary>
    public static void LogDiagnosis(string? message)
    {
        if (diagnose)
            LogInfo(message);
    }
}
