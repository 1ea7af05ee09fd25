namespace Tavimo.Player;

/// <summary>
/// The pictures that a game's steps show, as its director declares them: each step's are held from the step before on, and
/// freed once no step holds them and nothing shown draws them.
/// </summary>
internal sealed class StepPictures
{
    private readonly SortedDictionary<int, List<Texture>> _held = [];
    private List<Texture> _throughout = [], _leaving = [];

    /// <summary>Starts decoding what every step may show, to be held until the game ends.</summary>
    public void HoldThroughout(IEnumerable<Sprite?> pictures)
    {
        _throughout = TexturesOf(pictures);
        _throughout.ForEach(texture => texture.Hold());
    }

    /// <summary>Starts decoding what a step will show, beyond what was held for it already.</summary>
    public void Hold(int stepIndex, IEnumerable<Sprite?> pictures)
    {
        var held = _held.GetValueOrDefault(stepIndex) ?? [];
        var added = TexturesOf(pictures).Except(held).ToList();
        added.ForEach(texture => texture.Hold());
        _held[stepIndex] = [.. held, .. added];
    }

    /// <summary>
    /// Lets go of the steps before one, and frees what they alone showed once nothing draws it, and what else was shown and is
    /// no longer, such as a picture that the scene began with.
    /// </summary>
    public void LetGoBefore(int stepIndex, IEnumerable<Texture>? shownBefore = null)
    {
        _leaving.AddRange(shownBefore ?? []);
        foreach (int step in _held.Keys.Where(step => step < stepIndex).ToList())
        {
            _held[step].ForEach(texture => texture.LetGo());
            _leaving.AddRange(_held[step]);
            _held.Remove(step);
        }

        _leaving = Texture.FreeUnshown(_leaving);
    }

    /// <summary>Lets go of everything, as the game ends.</summary>
    public void LetGoOfAll()
    {
        _throughout.ForEach(texture => texture.LetGo());
        _leaving.AddRange(_throughout);
        _throughout = [];
        LetGoBefore(int.MaxValue);
    }

    private static List<Texture> TexturesOf(IEnumerable<Sprite?> pictures) =>
        [.. pictures.OfType<Sprite>().Select(picture => picture.Texture).Distinct()];
}
