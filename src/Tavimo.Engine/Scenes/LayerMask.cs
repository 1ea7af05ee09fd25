namespace Tavimo.Engine;

/// <summary>A set of object layers, one bit each.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public static LayerMask Only(int layer) => new(1u << layer);

    public bool Includes(SceneObject subject) => (Bits >> subject.Layer & 1) != 0;
}
