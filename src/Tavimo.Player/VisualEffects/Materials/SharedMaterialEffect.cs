namespace Tavimo.Player;

/// <summary>
/// An effect on a sprite that shares its material with every effect of equal settings. A shared material is never changed:
/// new settings move the sprite to another one.
/// </summary>
public abstract class SharedMaterialEffect : Component
{
    private Material? _materialInstance;
    private int _currentHash;

    /// <summary>The renderer on the same object. It is absent until the effect wakes, so settings made before then just wait.</summary>
    protected SpriteRenderer? Renderer { get; private set; }

    protected abstract MaterialCache Cache { get; }

    /// <summary>Makes the fields take effect; call it after writing them.</summary>
    public virtual void ApplyProperties()
    {
        if (Renderer is null || IsDestroyed)
            return;

        EnsureMaterialInstance();
        Renderer.Material = _materialInstance ?? Renderer.Material;
    }

    protected abstract int ComputeHash();

    /// <summary>A material with the present settings; nothing when the shader is missing.</summary>
    protected abstract Material? CreateMaterial(int key);

    protected override void Awake() => Renderer = Get<SpriteRenderer>();

    protected override void OnAnimated() => ApplyProperties();

    protected override void OnDestroy() => ReleaseSharedMaterial();

    /// <summary>Destroys the material at once, whoever else uses it. They take a fresh one when they next apply their fields.</summary>
    protected void DiscardMaterial()
    {
        if (_materialInstance is not null && Cache.Remove(_materialInstance))
            _materialInstance.Dispose();
    }

    protected void ReleaseSharedMaterial()
    {
        if (_materialInstance is not null)
            Cache.Release(_materialInstance);
        (_materialInstance, _currentHash) = (null, 0);
    }

    private void EnsureMaterialInstance()
    {
        int key = ComputeHash();
        if (_materialInstance is { IsDisposed: false } && key == _currentHash)
            return;

        ReleaseSharedMaterial();
        AcquireMaterial(key);
    }

    private void AcquireMaterial(int key)
    {
        var material = Cache.Take(key);
        if (material is null && (material = CreateMaterial(key)) is not null)
            Cache.Add(key, material);
        (_materialInstance, _currentHash) = (material, key);
    }
}
