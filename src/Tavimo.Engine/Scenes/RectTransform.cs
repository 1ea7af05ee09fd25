namespace Tavimo.Engine;

/// <summary>Gives a widget a rectangle anchored to its parent's. The object's local position moves it off its anchors.</summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    public RectTransform() { }

    public RectTransform(float width, float height) => Size = new Vector2(width, height);

    /// <summary>The lower-left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>The upper-right anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>Puts both anchors on one point.</summary>
    public Vector2 Anchor { init => AnchorMin = AnchorMax = value; }

    /// <summary>The point of its own rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>What it adds to the span between its anchors: its whole size when they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Bounds
    {
        get
        {
            var size = ParentBounds.Size * (AnchorMax - AnchorMin) + Size;
            return new Rect(-Pivot * size, size);
        }
    }

    internal Vector2 AnchorPoint => ParentBounds.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Rect ParentBounds => Owner.Parent?.Rect?.Bounds ?? default;

    /// <summary>A rectangle that fills its parent's, less a margin on every side.</summary>
    public static RectTransform Fill(float margin = 0) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-2 * margin) };
}
