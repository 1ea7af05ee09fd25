namespace Tavimo.Player;

/// <summary>Materials shared by key, each counted and destroyed with its last user.</summary>
public sealed class MaterialCache
{
    private readonly Dictionary<int, Material> _sharedCache = [];
    private readonly Dictionary<Material, int> _materialToKey = [];
    private readonly Dictionary<Material, int> _refCounts = [];

    /// <summary>The material of a key, counted once more; nothing when there is none yet.</summary>
    public Material? Take(int key)
    {
        if (_sharedCache.TryGetValue(key, out var material))
            _refCounts[material]++;
        return material;
    }

    /// <summary>Enters a new material with one user.</summary>
    public void Add(int key, Material material) =>
        (_sharedCache[key], _materialToKey[material], _refCounts[material]) = (material, key, 1);

    public void Release(Material material)
    {
        if (_refCounts.ContainsKey(material) && --_refCounts[material] <= 0 && Remove(material))
            material.Destroy();
    }

    /// <summary>Forgets a material whatever its count; false when it was not known.</summary>
    public bool Remove(Material material) =>
        _materialToKey.Remove(material, out int key) && _sharedCache.Remove(key) && _refCounts.Remove(material);
}
