namespace Tavimo.Engine;

/// <summary>Whether a camera draws by itself, or only over the base camera whose stack it is on.</summary>
public enum CameraRole { Base, Overlay }

/// <summary>An orthographic view of everything that is drawn outside a canvas.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the object that carries <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    private const float DistanceToScene = 10;

    public static Camera? Main => Stage.FindByTag(MainTag)?.Get<Camera>();

    /// <summary>Half the height that it shows, in world units.</summary>
    public float Size { get; set; } = View.WorldSize.Y / 2;

    public CameraRole Role { get; set; }

    /// <summary>The overlay cameras drawn over a base camera, in order.</summary>
    public List<Camera> Stack { get; } = [];

    /// <summary>Base cameras of a higher depth draw later.</summary>
    public int Depth { get; set; }

    /// <summary>What a base camera's picture starts as. In the window, the first base camera's also fills the margins.</summary>
    public Color Background { get; set; } = Color.Black;

    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>A texture to draw into instead of the window.</summary>
    public RenderTexture? Target { get; set; }

    internal Rect Viewport => Target is null ? View.Area : new Rect(Vector2.Zero, Target.Size);

    internal Matrix3x2 Projection =>
        Matrix3x2.CreateTranslation(-Transform.Position)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Transform.Rotation))
        * Matrix3x2.CreateScale(Vector2.One / HalfExtent);

    private Vector2 HalfExtent
    {
        get
        {
            var shape = Target?.Size ?? View.LayoutSize;
            return new Vector2(Size * shape.X / shape.Y, Size);
        }
    }

    public Vector2 ScreenToWorld(Vector2 position) =>
        Transform.Position + Maths.Rotate((position - Viewport.Center) / (Viewport.Size / 2) * HalfExtent, Transform.Rotation);

    public Vector2 WorldToScreen(Vector2 point) => Viewport.Center + Vector2.Transform(point, Projection) * Viewport.Size / 2;

    public Ray RayThrough(Vector2 screenPosition) => new(ScreenToWorld(screenPosition), DistanceToScene);
}
