namespace Tavimo.Engine;

/// <summary>Where an object is, how it is turned (degrees, anticlockwise) and how large it is.</summary>
public sealed class Transform
{
    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    /// <summary>Its place in its parent; for a widget, the offset from its anchors.</summary>
    public Vector2 LocalPosition { get; set; }

    public float LocalRotation { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Its place in the world, or on its canvas.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Anchor;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>Its scale multiplied by that of every ancestor.</summary>
    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public Matrix3x2 LocalToParent
    {
        get
        {
            var right = LocalRotation == 0 ? Vector2.UnitX : Maths.Direction(LocalRotation);
            var (scale, origin) = (LocalScale, LocalPosition + Anchor);
            return new Matrix3x2(right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, origin.X, origin.Y);
        }
    }

    public Matrix3x2 LocalToWorld => Parent is { } parent ? LocalToParent * parent.LocalToWorld : LocalToParent;

    private Transform? Parent => Owner.Parent?.Transform;
    private Vector2 Anchor => Owner.Rect?.AnchorPoint ?? Vector2.Zero;

    /// <summary>A world point in this object's space. An object scaled to nothing measures from its origin, unscaled.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal) ? Vector2.Transform(worldPoint, worldToLocal) : worldPoint - Position;
}
