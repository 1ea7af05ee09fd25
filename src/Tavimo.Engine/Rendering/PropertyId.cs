namespace Tavimo.Engine;

/// <summary>The name of a shader property, looked up once so that drawing compares numbers.</summary>
public readonly record struct PropertyId
{
    private static readonly Dictionary<string, int> Known = [];

    private readonly int _number;

    public PropertyId(string name)
    {
        lock (Known)
        {
            if (!Known.TryGetValue(name, out _number))
                Known[name] = _number = Known.Count;
        }
    }

    public static implicit operator PropertyId(string name) => new(name);
}
