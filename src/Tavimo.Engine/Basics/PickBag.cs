namespace Tavimo.Engine;

/// <summary>Picks at random without repeating a value until all of them have been used.</summary>
public sealed class PickBag<T>(IEnumerable<T> values)
{
    private readonly List<T> _available = [.. values];
    private readonly List<T> _used = [];

    /// <summary>Whether the bag was given nothing to pick from.</summary>
    public bool IsEmpty => _available.Count + _used.Count == 0;

    public T Next()
    {
        if (_available.Count == 0)
        {
            _available.AddRange(_used);
            _used.Clear();
        }

        int index = Rng.Below(_available.Count);
        var value = _available[index];
        _available.RemoveAt(index);
        _used.Add(value);
        return value;
    }
}
