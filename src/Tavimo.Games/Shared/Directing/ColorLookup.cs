namespace Tavimo.Games;

/// <summary>Finds a colour among a game's entries.</summary>
internal static class ColorLookup
{
    /// <summary>The index of the first entry of this red, green and blue. A colour that is missing is warned of, and gives 0.</summary>
    public static int IndexOf(Color color, IEnumerable<Color> entries, string director)
    {
        foreach (var (index, entry) in entries.Index())
        {
            if (IsSameButForAlpha(entry, color))
                return index;
        }

        Logger.LogWarning($"{director}: Color not found in colorEntries: {color}");
        return 0;
    }

    private static bool IsSameButForAlpha(Color a, Color b) =>
        Maths.Approximately(a.R, b.R) && Maths.Approximately(a.G, b.G) && Maths.Approximately(a.B, b.B);
}
