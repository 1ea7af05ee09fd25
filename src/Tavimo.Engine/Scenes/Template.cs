namespace Tavimo.Engine;

/// <summary>A recipe for an object, followed anew for every instance.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>The name that its instances have.</summary>
    public string Name => field ??= build().Name;

    /// <summary>An instance outside any scene, which stays asleep until it is added to one.</summary>
    public SceneObject Build() => build();

    /// <summary>Makes an instance as a parent's last child, or in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent is null ? Stage.ActiveScene.Add(build()) : parent.Add(build());

    /// <summary>Makes an instance that already stands at a world position when it wakes.</summary>
    public SceneObject Instantiate(Vector2 position, SceneObject? parent = null)
    {
        var instance = build().At(parent?.Transform.ToLocal(position) ?? position);
        return parent is null ? Stage.ActiveScene.Add(instance) : parent.Add(instance);
    }
}

/// <summary>A template whose instances are known by one of the components on their root.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build) where T : class
{
    /// <inheritdoc cref="Template.Instantiate(SceneObject?)"/>
    public new T Instantiate(SceneObject? parent = null) => RootComponent(base.Instantiate(parent));

    private static T RootComponent(SceneObject instance) =>
        instance.Get<T>() ?? throw new InvalidOperationException($"Template '{instance.Name}' has no {typeof(T).Name} on its root.");
}
