namespace Tavimo.Games;

/// <summary>
/// The shared pictures of a game that shows a few of them at a time: each step's are decoded while the step before plays, and
/// freed once a step no longer shows them.
/// </summary>
internal sealed class StepPictures
{
    private List<Texture> _shown = [], _coming = [];

    /// <summary>Starts decoding what the next step will show, off the game thread.</summary>
    public void Ready(params IEnumerable<Sprite?> pictures)
    {
        _coming = TexturesOf(pictures);
        _coming.ForEach(texture => texture.Prefetch());
    }

    /// <summary>
    /// Frees what the step before showed, unless this step shows it too or the next is readied with it. The pictures that it
    /// replaces must be drawn no more.
    /// </summary>
    public void Show(params IEnumerable<Sprite?> pictures)
    {
        var shown = TexturesOf(pictures);
        foreach (var texture in _shown.Except(shown).Except(_coming))
            texture.Release();
        _shown = shown;
    }

    private static List<Texture> TexturesOf(IEnumerable<Sprite?> pictures) =>
        [.. pictures.OfType<Sprite>().Select(picture => picture.Texture)];
}
