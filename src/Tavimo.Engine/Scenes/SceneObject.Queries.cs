namespace Tavimo.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a kind (a class or an interface) on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The nearest component of a kind on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a kind on this object or a descendant.</summary>
    public T? GetInChildren<T>(bool activeOnly = false) where T : class => GetAllInChildren<T>(activeOnly).FirstOrDefault();

    /// <summary>The components of a kind on this object and its descendants, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool activeOnly = false) where T : class =>
        [.. SelfAndDescendants(activeOnly).SelectMany(each => each._components.OfType<T>())];

    /// <summary>The first descendant of a name.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(each => each.Name == name);

    /// <summary>This object and then those beneath it; <paramref name="activeOnly"/> leaves out inactive branches.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool activeOnly = false) =>
        _children.Where(child => child._isActive || !activeOnly).SelectMany(child => child.SelfAndDescendants(activeOnly)).Prepend(this);
}
