namespace Tavimo.Engine;

// Chainable setters, since an initialiser that lists components cannot also set properties.
public sealed partial class SceneObject
{
    public SceneObject At(float x, float y) => At(new Vector2(x, y));

    public SceneObject At(Vector2 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale);

    public SceneObject Scaled(float x, float y)
    {
        Transform.LocalScale = new Vector2(x, y);
        return this;
    }

    public SceneObject Rotated(float degrees)
    {
        Transform.LocalRotation = degrees;
        return this;
    }

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public SceneObject Inactive()
    {
        IsActive = false;
        return this;
    }

    /// <summary>Adds components to an object that was composed elsewhere.</summary>
    public SceneObject With(params IEnumerable<Component> components)
    {
        Add(components);
        return this;
    }

    /// <summary>Adds children to an object that was composed elsewhere.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        Add(children);
        return this;
    }

    /// <summary>Hands out the object itself, in the middle of a composition.</summary>
    public SceneObject As(out SceneObject same) => same = this;

    /// <summary>Hands out the first component of a kind on the object or beneath it, in the middle of a composition.</summary>
    public SceneObject As<T>(out T component) where T : Component
    {
        component = GetInChildren<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");
        return this;
    }
}
