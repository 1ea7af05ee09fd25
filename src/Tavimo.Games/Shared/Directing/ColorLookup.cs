namespace Tavimo.Games;

/// <summary>Finds a colour among a game's entries.</summary>
internal static class ColorLookup
{
    /// <summary>The index of the first entry of this red, green and blue. A colour that is missing is warned of, and gives 0.</summary>
    public static int IndexOf(Color color, IEnumerable<Color> entries, string director)
    {
        foreach (var (index, entry) in entries.Index())
        {
            if (Maths.Approximately(entry.R, color.R) && Maths.Approximately(entry.G, color.G) && Maths.Approximately(entry.B, color.B))
                return index;
        }

        Logger.LogWarning($"{director}: Color not found in colorEntries: {color}");
        return 0;
    }
}
