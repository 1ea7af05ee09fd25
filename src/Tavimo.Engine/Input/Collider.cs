namespace Tavimo.Engine;

/// <summary>An area of an object that queries can hit while it is enabled.</summary>
public abstract class Collider : Component
{
    private static readonly PerRun<List<Collider>> Live = new(() => []);

    /// <summary>Where its centre lies in its object.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How far behind the plane of the scene it lies. Of two colliders under a ray, the nearer is hit.</summary>
    public float Depth { get; set; }

    /// <summary>Makes it a solid body instead of a flat area; each kind answers only to its own ray query.</summary>
    public bool IsSolid { get; init; }

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect Bounds => Rect.Around(Offset, Extent).Transformed(Transform.LocalToWorld);

    internal static List<Collider> All => Live.Value;

    protected abstract Vector2 Extent { get; }

    /// <summary>Whether a world point lies inside it, whether or not it is enabled.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(Transform.LocalToWorld, out var worldToLocal) && Covers(Vector2.Transform(point, worldToLocal) - Offset);

    protected abstract bool Covers(Vector2 fromCenter);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}

/// <summary>A round collider.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override Vector2 Extent => new(2 * Radius);

    protected override bool Covers(Vector2 fromCenter) => fromCenter.Length() <= Radius;
}

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override Vector2 Extent => Size;

    protected override bool Covers(Vector2 fromCenter) => Rect.Around(Vector2.Zero, Size).Contains(fromCenter);
}
