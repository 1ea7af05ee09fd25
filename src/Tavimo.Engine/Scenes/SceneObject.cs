using System.Collections;

namespace Tavimo.Engine;

/// <summary>
/// A named thing in a scene that carries components and children. It is composed with a collection initialiser, and nothing
/// in it wakes until it joins a loaded scene.
/// </summary>
public sealed partial class SceneObject : IEnumerable<Component>
{
    private static readonly PerRun<Stack<List<Component>>> SpareLists = new(() => []);

    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private Scene? _rootOf;
    private bool _isActive = true;
    private bool _isDoomed;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>Which of the 32 layers it is on, for cameras and queries that take a <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Fades everything that this object and its descendants draw.</summary>
    public float Opacity { get; set; } = 1;

    public Transform Transform { get; }

    /// <summary>Its anchored rectangle, when it is a widget.</summary>
    public RectTransform? Rect { get; private set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene that it is in, if any.</summary>
    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    /// <summary>Its own switch. Switching it off disables the components beneath it and ends their routines.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            SyncActivity();
        }
    }

    /// <summary>Whether it and all its ancestors are active, in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Adds a component, which wakes at once when the object is already active in a scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        AddTogether(component);
        return component;
    }

    /// <summary>Adds several components that belong together: all are in place before any of them wakes.</summary>
    public void Add(IEnumerable<Component> components) => AddTogether([.. components]);

    /// <summary>Makes an object the last child, keeping its local pose. What is put into a destroyed object goes with it.</summary>
    public SceneObject Add(SceneObject child)
    {
        if (child.IsDestroyed)
            return child;
        if (IsDestroyed)
            child.Destroy();

        child.Leave();
        child.Parent = this;
        _children.Add(child);
        child.SyncActivity();
        return child;
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Destroys it and everything beneath it at the end of the frame.</summary>
    public void Destroy()
    {
        if (_isDoomed)
            return;

        _isDoomed = true;
        Lifecycle.AtEndOfFrame(DestroyNow);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => _components.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _components.GetEnumerator();

    internal void Remove(Component component) => _components.Remove(component);

    internal void BecomeRootOf(Scene scene)
    {
        if (IsDestroyed)
            return;

        Leave();
        _rootOf = scene;
        scene.RootList.Add(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsActive = false;
        foreach (var component in GetAllInChildren<Component>())
            component.DestroyNow();
        foreach (var doomed in SelfAndDescendants())
            doomed.IsDestroyed = true;
        Leave();
    }

    /// <summary>Settles which objects of these trees are active, and only then runs the hooks that follow from it.</summary>
    internal static void SyncActivity(params ReadOnlySpan<SceneObject> trees)
    {
        // Idle animations switch objects on and off, so the list is reused. A hook that switches another takes a second one.
        var changed = SpareLists.Value.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.SettleActivity(changed);

        foreach (var component in changed)
        {
            if (component.Owner.IsActiveInScene)
                component.WakeIfActive();
            else
                component.StopAllRoutines();
        }

        foreach (var component in changed)
            component.SyncRunning();
        changed.Clear();
        SpareLists.Value.Push(changed);
    }

    private void AddTogether(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            component.Owner = this;
            _components.Add(component);
            Rect ??= component as RectTransform;
        }

        foreach (var component in components)
            component.WakeIfActive();
        foreach (var component in components)
            component.SyncRunning();
    }

    private void SyncActivity() => SyncActivity(this);

    private void SettleActivity(List<Component> changed)
    {
        bool active = _isActive && (Parent?.IsActiveInScene ?? _rootOf is not null);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        foreach (var component in _components)
            Lifecycle.InsertInOrder(changed, component);
        foreach (var child in _children)
            child.SettleActivity(changed);
    }

    private void Leave()
    {
        Parent?._children.Remove(this);
        _rootOf?.RootList.Remove(this);
        (Parent, _rootOf) = (null, null);
    }
}
