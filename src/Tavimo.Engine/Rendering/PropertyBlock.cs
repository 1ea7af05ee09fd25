using System.Runtime.CompilerServices;

namespace Tavimo.Engine;

/// <summary>Values for a shader's properties. One that is not set keeps the default written in the shader.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<PropertyId, Vector4> _values = [];
    private readonly Dictionary<PropertyId, Texture> _textures = [];

    public void Set(PropertyId id, Vector4 value) => _values[id] = value;

    public void Set(PropertyId id, Vector2 value) => Set(id, new Vector4(value, 0, 0));

    public void Set(PropertyId id, float value) => Set(id, new Vector4(value, 0, 0, 0));

    public void Set(PropertyId id, bool value) => Set(id, value ? 1f : 0f);

    public void Set(PropertyId id, Color value) => Set(id, value.ToVector());

    public void Set(PropertyId id, Texture texture) => _textures[id] = texture;

    /// <summary>A property's value, a single number being held in X.</summary>
    public Vector4? Get(PropertyId id) => _values.TryGetValue(id, out var value) ? value : null;

    public Texture? GetTexture(PropertyId id) => _textures.GetValueOrDefault(id);

    internal void VisitTextures(Action<Texture> visit)
    {
        foreach (var texture in _textures.Values)
            visit(texture);
    }

    /// <summary>Adds what it holds to a sum. The same values set in another order sum up otherwise, which only costs a frame.</summary>
    internal void AddTo(ref HashCode sum)
    {
        foreach (var (id, value) in _values)
        {
            sum.Add(id);
            sum.Add(value);
        }

        foreach (var (id, texture) in _textures)
        {
            sum.Add(id);
            sum.Add(RuntimeHelpers.GetHashCode(texture));
            sum.Add(texture.IsDisposed);
        }
    }

    internal void CopyFrom(PropertyBlock other)
    {
        foreach (var (id, value) in other._values)
            Set(id, value);
        foreach (var (id, texture) in other._textures)
            Set(id, texture);
    }
}
