namespace Tavimo.Games;

/// <summary>Checks what a scene has handed to its director. A check that fails logs its error, and the game goes on.</summary>
internal static class Expect
{
    public static void Assigned(object? reference, string error) => That(reference is not null, error);

    public static void NotEmpty<T>(IReadOnlyCollection<T> entries, string error) => That(entries.Count > 0, error);

    public static void That(bool holds, string error)
    {
        if (!holds)
            Logger.LogError(error);
    }
}
