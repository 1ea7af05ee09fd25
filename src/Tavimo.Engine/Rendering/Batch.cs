namespace Tavimo.Engine;

/// <summary>Gathers what renderers draw, in their own space, into as few calls to the graphics device as it can.</summary>
public sealed class Batch
{
    private const int MaxVertices = 16384;

    private static readonly PropertyId Time = "_Time", ProjectX = "_ProjectX", ProjectY = "_ProjectY";
    private static readonly Vector2[] QuadCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    private readonly IGraphicsDevice _graphics;
    private readonly PropertyBlock _shared = new();
    private readonly Vertex[] _vertices = new Vertex[MaxVertices];
    private readonly ushort[] _indices = new ushort[MaxVertices * 3];
    private int _vertexCount, _indexCount;
    private Paint _paint;
    private Matrix3x2 _worldToPixels, _localToWorld;
    private Material _material = Material.Default;
    private PropertyBlock? _overrides;
    private float _opacity;
    private Rect? _clip;

    internal Batch(IGraphicsDevice graphics) => _graphics = graphics;

    /// <summary>How many pixels of the target one unit of the world, or of the canvas, covers.</summary>
    public float PixelsPerUnit => new Vector2(_worldToPixels.M21, _worldToPixels.M22).Length();

    /// <summary>Draws part of a texture over an area. A negative width or height of <paramref name="uv"/> mirrors it.</summary>
    public void Quad(Texture texture, Rect area, Rect uv, Color color) => Quad(texture, area, uv, color, _localToWorld);

    /// <summary>Draws part of a texture over an area that is placed in the world by a matrix of its own.</summary>
    public void Quad(Texture texture, Rect area, Rect uv, Color color, Matrix3x2 toWorld)
    {
        color = color.WithAlpha(color.A * _opacity);
        bool isSolid = texture.IsOpaque && color.A >= 1 && _material.Shader == Shader.Default;
        if (color.A <= 0 || !Reserve(texture, blends: !isSolid, QuadTriangles, QuadCorners.Length))
            return;

        uint tint = Vertex.Pack(color);
        var middle = Vector2.Transform(area.Center, toWorld);
        var drawn = PartWorthDrawing(texture, uv);
        foreach (var corner in QuadCorners)
        {
            var point = drawn.PointAt(corner);
            var position = Vector2.Transform(area.PointAt(point), toWorld);
            _vertices[_vertexCount++] = new Vertex(position, uv.PointAt(point), position - middle, tint);
        }
    }

    public void Mesh(Mesh mesh, Texture texture, Color color)
    {
        if (!Reserve(texture, blends: true, mesh.Triangles, mesh.Positions.Length))
            return;

        uint tint = Vertex.Pack(color.WithAlpha(color.A * _opacity));
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            _vertices[_vertexCount++] = new Vertex(
                Vector2.Transform(mesh.Positions[i], _localToWorld),
                i < mesh.Uv.Length ? mesh.Uv[i] : default,
                i < mesh.Uv2.Length ? mesh.Uv2[i] : default,
                tint);
        }
    }

    /// <summary>Starts drawing into a viewport, onto which <paramref name="projection"/> maps the square from -1 to 1.</summary>
    internal void Begin(uint target, Rect viewport, Matrix3x2 projection)
    {
        Flush();
        _graphics.SetTarget(target, viewport);
        _graphics.SetClip(_clip = null);
        _worldToPixels = projection * Matrix3x2.CreateScale(viewport.Size / 2) * Matrix3x2.CreateTranslation(viewport.Center);
        _shared.Set(Time, Clock.UnscaledTime);
        _shared.Set(ProjectX, new Vector4(projection.M11, projection.M21, projection.M31, 0));
        _shared.Set(ProjectY, new Vector4(projection.M12, projection.M22, projection.M32, 0));
    }

    internal void Place(Placement placement, Material? material, PropertyBlock? overrides = null)
    {
        (_localToWorld, _opacity, _overrides) = (placement.LocalToWorld, placement.Opacity, overrides);
        _material = material is { IsDisposed: false } ? material : Material.Default;

        var clip = placement.Clip?.Transformed(_worldToPixels);
        if (clip == _clip)
            return;

        Flush();
        _graphics.SetClip(_clip = clip);
    }

    internal void Flush()
    {
        if (_indexCount > 0)
            _graphics.Draw(new DrawCall(_paint, _shared), _vertices.AsSpan(0, _vertexCount), _indices.AsSpan(0, _indexCount));
        _vertexCount = _indexCount = 0;
    }

    /// <summary>A quad less its clear margins, in fractions of it. A software rasteriser pays for clear pixels like any other.</summary>
    private Rect PartWorthDrawing(Texture texture, Rect uv) =>
        texture.Painted is { } painted && _material.IsPlain && uv.Width * uv.Height != 0
            ? Rect.Between((painted.Min - uv.Min) / uv.Size, (painted.Max - uv.Min) / uv.Size).Intersect(Rect.Unit)
            : Rect.Unit;

    /// <summary>Makes room for some vertices and notes their triangles; false when they cannot be drawn.</summary>
    private bool Reserve(Texture texture, bool blends, ReadOnlySpan<int> triangles, int vertexCount)
    {
        if (texture.IsDisposed || triangles.IsEmpty || vertexCount > _vertices.Length || triangles.Length > _indices.Length)
            return false;

        var paint = new Paint(texture, _material, _overrides, blends);
        if (paint != _paint || _vertexCount + vertexCount > _vertices.Length || _indexCount + triangles.Length > _indices.Length)
            Flush();

        _paint = paint;
        foreach (int index in triangles)
            _indices[_indexCount++] = (ushort)(_vertexCount + index);
        return true;
    }
}
