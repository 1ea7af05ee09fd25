namespace Tavimo.Engine;

/// <summary>A rectangle of a texture, with the point that it is placed by and its size in the world.</summary>
public sealed class Sprite(Texture texture)
{
    private static readonly PerRun<Sprite> WhiteSprite = new(() => new Sprite(Texture.White) { PixelsPerUnit = Texture.White.Width });

    /// <summary>A white square, one unit across.</summary>
    public static Sprite White => WhiteSprite.Value;

    public Texture Texture => texture;
    public string Name { get; init; } = texture.Name;

    /// <summary>Its pixels in the texture, from the bottom left.</summary>
    public Rect Rect { get; init; } = new(Vector2.Zero, texture.Size);

    /// <summary>The point that it is placed by, in fractions of its rectangle.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = View.PixelsPerUnit;

    /// <summary>Hand-drawn outlines in local units, for when its pixels cannot be read.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Outlines { get; init; } = [];

    /// <summary>Its natural size in world units.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    /// <summary>Its rectangle in texture coordinates.</summary>
    public Rect Uv => new(Rect.Min / texture.Size, Rect.Size / texture.Size);

    /// <summary>The same picture, placed by another point.</summary>
    public Sprite WithPivot(float x, float y) =>
        new(texture) { Name = Name, Rect = Rect, PixelsPerUnit = PixelsPerUnit, Pivot = new Vector2(x, y) };

    public override string ToString() => Name;
}
