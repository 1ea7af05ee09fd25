namespace Tavimo.Player;

/// <summary>Keeps inactive instances of templates for reuse.</summary>
/// <param name="scene">The scene that its instances live in and go with; the active one when absent.</param>
public sealed class SimplePool(Scene? scene = null)
{
    private readonly Dictionary<Template, Stack<SceneObject>> _pools = [];

    /// <summary>An instance that is active at a place in the world.</summary>
    public SceneObject Spawn(Template template, Vector2 position, float rotation = 0)
    {
        if (TakeSpare(template) is not { } instance)
            return (scene ?? Stage.ActiveScene).Add(template.Build().At(position).Rotated(rotation));

        (instance.Transform.Position, instance.Transform.Rotation) = (position, rotation);
        instance.IsActive = true;
        return instance;
    }

    /// <summary>Takes an instance back, under the template that it was made from.</summary>
    public void Despawn(Template template, SceneObject instance)
    {
        instance.IsActive = false;
        if (!_pools.TryGetValue(template, out var spares))
            _pools[template] = spares = [];
        spares.Push(instance);
    }

    private SceneObject? TakeSpare(Template template)
    {
        while (_pools.TryGetValue(template, out var spares) && spares.TryPop(out var spare))
        {
            if (spare.Exists())
                return spare;
        }

        return null;
    }
}
