namespace Tavimo.Engine;

/// <summary>What one holder holds now, which it moves as a whole: the new pictures are held before the old ones are let go.</summary>
internal sealed class Holding
{
    // The game has one thread, and a move is over before the next begins; so one list serves every holder without allocating.
    private static readonly List<Texture> Gathered = [];

    private readonly List<Texture> _held = [];

    /// <summary>Where the pictures to be held next are handed, before <see cref="MoveToGathered"/>.</summary>
    public static Action<Texture> Gather { get; } = Gathered.Add;

    public static void BeginGathering() => Gathered.Clear();

    /// <summary>Holds what has been gathered since <see cref="BeginGathering"/>, and lets go of what it held before.</summary>
    public void MoveToGathered()
    {
        if (IsHolding(Gathered))
            return;

        for (int i = 0; i < Gathered.Count; i++)
        {
            if (Gathered.IndexOf(Gathered[i]) == i)
                Gathered[i].Hold();
        }

        foreach (var picture in _held)
            picture.LetGo();
        _held.Clear();
        for (int i = 0; i < Gathered.Count; i++)
        {
            if (Gathered.IndexOf(Gathered[i]) == i)
                _held.Add(Gathered[i]);
        }
    }

    public void LetGoOfAll()
    {
        foreach (var picture in _held)
            picture.LetGo();
        _held.Clear();
    }

    private bool IsHolding(List<Texture> pictures)
    {
        foreach (var picture in pictures)
        {
            if (!_held.Contains(picture))
                return false;
        }

        foreach (var picture in _held)
        {
            if (!pictures.Contains(picture))
                return false;
        }

        return true;
    }
}
