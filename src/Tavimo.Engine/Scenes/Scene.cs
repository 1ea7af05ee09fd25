namespace Tavimo.Engine;

/// <summary>A set of objects, and of resources made for them, that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<IDisposable> _resources = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The pictures that its load made ready, for checking that what it shows later was declared.</summary>
    public IReadOnlyCollection<Texture> LoadedWith { get; internal set; } = [];

    /// <summary>What its load holds for what it may make as it plays, and for what it hides that may show at any moment.</summary>
    internal PictureHold? Making { get; set; }

    /// <summary>Lets go of what it held for what it might make or show as it plays, once it will do neither any more.</summary>
    public void StopMaking() => Making?.Dispose();

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object one of this scene's roots, taking it from wherever it was.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.BecomeRootOf(this);
        SceneObject.SyncActivity(root);
        return root;
    }

    /// <summary>Has a resource disposed of when the scene unloads.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        _resources.Add(resource);
        return resource;
    }

    internal void Destroy()
    {
        while (RootList is [var root, ..])
            root.DestroyNow();
        foreach (var resource in _resources)
            Log.Guard(resource, static resource => resource.Dispose());
        _resources.Clear();
    }
}
