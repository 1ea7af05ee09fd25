using System.Runtime.CompilerServices;

namespace Tavimo.Games;

/// <summary>Checks of what a scene has handed to its director. They only log.</summary>
internal static class Authored
{
    /// <summary>Logs an error that names the director and the field, when the field is empty.</summary>
    public static void Expect(
        this GameDirectorBase director,
        object? reference,
        string complaint = "is not assigned!",
        [CallerArgumentExpression(nameof(reference))] string field = "")
    {
        if (reference is null)
            Logger.LogError($"{director.GetType().Name}: {field} {complaint}");
    }
}
