namespace Tavimo.Engine;

// A quad costs what it samples. So a plain picture is read from one mipmap, its clear margins are left out, and a core of one
// colour is filled with that colour.
public sealed partial class Batch
{
    // Plain filtering skips pixels of a texture that is more than about twice as fine as the screen.
    private const float Finest = 2.2f;

    // In pixels of the target: a smaller core is not worth the draw call that filling it takes.
    private const float SmallestCore = 150 * 150;

    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    // Between four outer corners and four inner ones. They share whole edges, so that no crack opens when they turn.
    private static readonly int[] FrameTriangles = [0, 1, 5, 0, 5, 4, 1, 2, 6, 1, 6, 5, 2, 3, 7, 2, 7, 6, 3, 0, 4, 3, 4, 7];

    /// <summary>Draws part of a texture over an area. A negative width or height of <paramref name="uv"/> mirrors it.</summary>
    public void Quad(Texture texture, Rect area, Rect uv, Color color) => Quad(texture, area, uv, color, _localToWorld);

    /// <summary>Draws part of a texture over an area that is placed in the world by a matrix of its own.</summary>
    public void Quad(Texture texture, Rect area, Rect uv, Color color, Matrix3x2 toWorld)
    {
        color = color.WithAlpha(color.A * _opacity);
        if (color.A <= 0 || texture.IsDisposed)
            return;

        texture.Upload();
        var placed = Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min) * toWorld;
        bool isSolid = texture.IsOpaque && color.A >= 1 && _material.Shader == Shader.Default;
        var paint = new Paint(texture, _material, _overrides, Blends: !isSolid);
        if (_material.IsPlain && texture.Coverage is { } coverage && uv.Width * uv.Height != 0)
            AddSparingly(paint, coverage, new Patch(placed, uv, color));
        else
            Add(paint, new Patch(placed, uv, color), QuadTriangles, Rect.Unit);
    }

    private void AddSparingly(Paint paint, Coverage coverage, Patch patch)
    {
        var toPixels = patch.ToWorld * _worldToPixels;
        var shown = new Vector2(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
        if (!(shown.X * shown.Y > 0))
            return;

        var source = new Rect(patch.Uv.Min * coverage.Size, patch.Uv.Size * coverage.Size);
        var density = Vector2.Abs(source.Size) / shown;
        int lastLevel = paint.Texture.Sampling.LastLevelOf((int)coverage.Size.X, (int)coverage.Size.Y);
        int level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(MathF.Max(density.X, density.Y) / Finest)), 0, lastLevel);
        paint = paint with { Level = level };

        // Filtering smears each pixel of the level over its neighbours.
        float bleed = level == 0 ? 1 : 2 << level;
        var painted = PartOf(source, coverage.Painted, bleed);
        var core = PartOf(source, coverage.Core, -bleed).Intersect(painted);
        float coreSize = core.Width * core.Height * shown.X * shown.Y;
        if (coreSize <= (coverage.CoreColor.A > 0 ? SmallestCore : 0))
        {
            Add(paint, patch, QuadTriangles, painted);
            return;
        }

        if (core != painted)
            Add(paint, patch, FrameTriangles, painted, core);
        if (patch.Color * coverage.CoreColor is { A: > 0 } fill)
            Add(new Paint(Texture.White, Material.Flat, null, fill.A < 1), patch with { Color = fill }, QuadTriangles, core);
    }

    /// <summary>What lies in <paramref name="whole"/> of a part that has been grown on every side, in fractions of it.</summary>
    private static Rect PartOf(Rect whole, Rect part, float growth)
    {
        var grown = Rect.Around(part.Center, Vector2.Max(part.Size + new Vector2(2 * growth), Vector2.Zero));
        return Rect.Between((grown.Min - whole.Min) / whole.Size, (grown.Max - whole.Min) / whole.Size).Intersect(Rect.Unit);
    }

    private void Add(Paint paint, Patch patch, ReadOnlySpan<int> triangles, params ReadOnlySpan<Rect> outlines)
    {
        if (outlines[0].Width * outlines[0].Height == 0 || !Reserve(paint, triangles, outlines.Length * Corners.Length))
            return;

        uint tint = Vertex.Pack(patch.Color);
        var middle = Vector2.Transform(Rect.Unit.Center, patch.ToWorld);
        foreach (var outline in outlines)
        {
            foreach (var corner in Corners)
            {
                var point = outline.PointAt(corner);
                var position = Vector2.Transform(point, patch.ToWorld);
                _vertices[_vertexCount++] = new Vertex(position, patch.Uv.PointAt(point), position - middle, tint);
            }
        }
    }

    /// <summary>A quad: the unit square with its way into the world, the part of the texture that it shows and its tint.</summary>
    private readonly record struct Patch(Matrix3x2 ToWorld, Rect Uv, Color Color);
}
