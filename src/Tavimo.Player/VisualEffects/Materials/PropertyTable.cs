using System.Collections;

namespace Tavimo.Player;

/// <summary>Says once which setting of an effect goes into which shader property, for writing them and for hashing them.</summary>
internal sealed class PropertyTable<TEffect> : IEnumerable
{
    private readonly List<(PropertyId Id, Func<TEffect, Vector4> Read)> _rows = [];

    public void Add(PropertyId id, Func<TEffect, Vector4> read) => _rows.Add((id, read));

    public void Add(PropertyId id, Func<TEffect, float> read) => Add(id, effect => new Vector4(read(effect), 0, 0, 0));

    public void Add(PropertyId id, Func<TEffect, bool> read) => Add(id, effect => read(effect) ? 1f : 0f);

    public void Add(PropertyId id, Func<TEffect, Color> read) => Add(id, effect => read(effect).ToVector());

    public void Add(PropertyTable<TEffect> group) => _rows.AddRange(group._rows);

    public void Write(TEffect effect, PropertyBlock block)
    {
        foreach (var (id, read) in _rows)
            block.Set(id, read(effect));
    }

    /// <summary>A hash of the values, which is the same in every run.</summary>
    public int Hash(TEffect effect, int seed = 0)
    {
        uint hash = Mix(0x9E3779B9, (uint)seed);
        foreach (var (_, read) in _rows)
        {
            var value = read(effect);
            for (int i = 0; i < 4; i++)
                hash = Mix(hash, BitConverter.SingleToUInt32Bits(value[i]));
        }

        return (int)hash;
    }

    IEnumerator IEnumerable.GetEnumerator() => _rows.GetEnumerator();

    // Round numbers differ only in their top bits, which the shift brings down to where the next product spreads them.
    private static uint Mix(uint hash, uint bits)
    {
        hash = (hash ^ bits) * 0x85EBCA6B;
        return hash ^ hash >> 15;
    }
}
