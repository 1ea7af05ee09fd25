namespace Tavimo.Engine;

/// <summary>A named asset that holds memory until it is disposed of. The live ones are counted, for finding leaks.</summary>
public abstract class Resource : IDisposable
{
    private static readonly PerRun<Registry> Live = new(() => Runtime.Current.Own(new Registry()));

    private readonly Registry _registry = Live.Value;

    protected Resource(string name)
    {
        Name = name;
        _registry.Add(this);
    }

    public string Name { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>The resources of a kind that have not been disposed of.</summary>
    public static IEnumerable<T> Alive<T>() where T : Resource => Live.Value.OfType<T>();

    /// <summary>Disposes of it once this frame has been drawn.</summary>
    public void Destroy() => Lifecycle.AtEndOfFrame(Dispose);

    public void Dispose()
    {
        if (IsDisposed)
            return;

        GC.SuppressFinalize(this);
        IsDisposed = true;
        _registry.Remove(this);
        Free();
    }

    public override string ToString() => Name;

    protected virtual void Free() { }

    private sealed class Registry : HashSet<Resource>, IDisposable
    {
        public void Dispose()
        {
            foreach (var resource in this.ToList())
                resource.Dispose();
        }
    }
}
