namespace Tavimo.Engine;

/// <summary>What a run of triangles is drawn with, as the graphics device sees it.</summary>
public readonly struct DrawCall
{
    internal static readonly PropertyId MainTex = "_MainTex";

    private readonly Paint _paint;
    private readonly PropertyBlock _shared;

    internal DrawCall(Paint paint, PropertyBlock shared)
    {
        (_paint, _shared) = (paint, shared);

        // A variant that failed to compile has been logged; the plain picture is better than none.
        Program = paint.Material.Program is not 0 and var program ? program : Material.Default.Program;
    }

    public uint Program { get; }

    internal Paint Paint => _paint;

    /// <summary>False when every pixel is opaque and may simply replace what is there.</summary>
    public bool Blends => _paint.Blends;

    /// <summary>The one mipmap that is to be read; without one, the shader chooses among them all.</summary>
    public int? Level => _paint.Level;

    /// <summary>A property's value: the renderer's own, else the material's, else the engine's.</summary>
    public Vector4? ValueOf(PropertyId id) => _paint.Overrides?.Get(id) ?? _paint.Material.Properties.Get(id) ?? _shared.Get(id);

    /// <summary>The texture for a sampler; white when none is set.</summary>
    public uint TextureOf(PropertyId id)
    {
        var texture = id == MainTex ? _paint.Texture : _paint.Overrides?.GetTexture(id) ?? _paint.Material.Properties.GetTexture(id);
        return (texture is { IsDisposed: false } ? texture : Texture.White).Handle;
    }
}

/// <summary>What triangles must have in common to be drawn together.</summary>
internal readonly record struct Paint(Texture Texture, Material Material, PropertyBlock? Overrides, bool Blends, int? Level = null);
