namespace Tavimo.Engine;

/// <summary>Gathers what renderers draw, in their own space, into as few calls to the graphics device as it can.</summary>
public sealed partial class Batch
{
    private const int MaxVertices = 16384;

    private static readonly PropertyId Time = "_Time", ProjectX = "_ProjectX", ProjectY = "_ProjectY";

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

    public void Mesh(Mesh mesh, Texture texture, Color color)
    {
        if (!Reserve(new Paint(texture, _material, _overrides, Blends: true), mesh.Triangles, mesh.Positions.Length))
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
        // What a shader moves with the time only decorates, such as a wall that scrolls or sparkles that twinkle, so it moves on idle
        // time: below High a few frames at once, and not at all once idle motion rests, else it would draw every frame for good.
        _shared.Set(Time, Stillness.Time);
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

    /// <summary>Makes room for some vertices and notes their triangles; false when they cannot be drawn.</summary>
    private bool Reserve(Paint paint, ReadOnlySpan<int> triangles, int vertexCount)
    {
        if (paint.Texture.IsDisposed || triangles.IsEmpty || vertexCount > _vertices.Length || triangles.Length > _indices.Length)
            return false;

        if (paint != _paint || _vertexCount + vertexCount > _vertices.Length || _indexCount + triangles.Length > _indices.Length)
            Flush();

        _paint = paint;
        foreach (int index in triangles)
            _indices[_indexCount++] = (ushort)(_vertexCount + index);
        return true;
    }
}
