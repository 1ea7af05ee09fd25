namespace Tavimo.Engine;

// What is about to be shown is decoded ahead, and stays while anything still means to show it.
public partial class Texture
{
    /// <summary>Whether something means to show it, so that changing screens does not free it.</summary>
    public bool IsHeld => _holders > 0;

    /// <summary>
    /// Pictures whose holders have all let go, and that nothing shown draws or keeps ready, are freed; those that something
    /// still draws are given back, to be tried again later.
    /// </summary>
    public static List<Texture> FreeUnshown(IEnumerable<Texture> pictures)
    {
        var candidates = pictures.Where(texture => !texture.IsHeld).Distinct().ToList();
        if (candidates is [])
            return [];

        var shown = Wanted([.. Stage.Scenes.SelectMany(scene => scene.Roots)]);
        foreach (var texture in candidates.Where(texture => !shown.Contains(texture)))
            texture.Release();
        return candidates.FindAll(shown.Contains);
    }

    /// <summary>The large pictures from files that something shown draws now, whose room is worth giving back once it does not.</summary>
    public static List<Texture> LargeShown() =>
        [.. PicturesOf(Stage.Scenes.SelectMany(scene => scene.Roots), activeOnly: true).Where(texture => texture.IsLargeFile)];

    /// <summary>Says that it is to be shown soon, or is shown: its decoding starts now, and its pixels stay until it is let go.</summary>
    public void Hold()
    {
        _holders++;
        Prefetch();
    }

    /// <summary>Undoes one <see cref="Hold"/>. Its pixels are not freed here: see <see cref="FreeUnshown"/>.</summary>
    public void LetGo() => _holders = Math.Max(0, _holders - 1);
}
