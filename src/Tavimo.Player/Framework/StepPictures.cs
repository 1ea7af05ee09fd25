namespace Tavimo.Player;

/// <summary>
/// The pictures that a game's steps show, as its director declares them: what every step may show is held until the game ends,
/// and each step's from the step before on, until the step after it is set up.
/// </summary>
internal sealed class StepPictures
{
    private readonly SortedDictionary<int, List<PictureHold>> _held = [];
    private readonly Dictionary<int, HashSet<Texture>> _declared = [];
    private HashSet<Texture> _declaredThroughout = [];
    private PictureHold? _throughout;

    /// <summary>Whether a picture was declared for a step, or for every step.</summary>
    public bool IsDeclared(int stepIndex, Texture picture) =>
        _declaredThroughout.Contains(picture) || _declared.GetValueOrDefault(stepIndex)?.Contains(picture) == true;

    /// <summary>Starts decoding what every step may show, to be held until the game ends.</summary>
    public void HoldThroughout(IEnumerable<Sprite?> pictures)
    {
        _throughout?.Dispose();
        _throughout = new PictureHold(TexturesOf(pictures));
        _declaredThroughout = [.. _throughout.Pictures];
    }

    /// <summary>Starts decoding what a step will show, beyond what was held for it already.</summary>
    public void Hold(int stepIndex, IEnumerable<Sprite?> pictures)
    {
        if (!_held.TryGetValue(stepIndex, out var holds))
            _held[stepIndex] = holds = [];

        var added = new PictureHold(TexturesOf(pictures).Except(holds.SelectMany(hold => hold.Pictures)));
        holds.Add(added);
        if (!_declared.TryGetValue(stepIndex, out var declared))
            _declared[stepIndex] = declared = [];
        declared.UnionWith(added.Pictures);
    }

    /// <summary>Lets go of the steps before one; what they alone showed goes once nothing else holds it.</summary>
    public void LetGoBefore(int stepIndex)
    {
        foreach (int step in _held.Keys.Where(step => step < stepIndex).ToList())
        {
            _held[step].ForEach(hold => hold.Dispose());
            _held.Remove(step);
        }
    }

    /// <summary>Lets go of everything, as the game ends.</summary>
    public void LetGoOfAll()
    {
        _throughout?.Dispose();
        _throughout = null;
        LetGoBefore(int.MaxValue);
    }

    private static IEnumerable<Texture> TexturesOf(IEnumerable<Sprite?> pictures) =>
        pictures.OfType<Sprite>().Select(picture => picture.Texture);
}
