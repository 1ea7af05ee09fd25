namespace Tavimo.Player;

/// <summary>An effect that fills the sprite or the image on its object through a material of its own.</summary>
public abstract class OwnMaterialEffect : Component
{
    private static readonly PerRun<int> LastIdentity = new(() => 0);

    /// <summary>What it fills. It is absent until the effect wakes, so settings made before then just wait.</summary>
    protected Renderer? Surface { get; private set; }

    protected Material? MaterialInstance { get; private set; }

    /// <summary>A number that tells this effect's material from those of its namesakes.</summary>
    protected int Identity { get; } = ++LastIdentity.Value;

    /// <summary>Makes the fields take effect; call it after writing them.</summary>
    public void ApplyProperties()
    {
        if (Surface is null || IsDestroyed)
            return;

        EnsureMaterialInstance(Surface);
        if (MaterialInstance is not null)
            Write(MaterialInstance);
    }

    /// <summary>Whether the material held will still do.</summary>
    protected abstract bool Suits(Material material);

    /// <summary>A blank material; nothing when the shader is missing.</summary>
    protected abstract Material? CreateMaterial();

    protected abstract void Write(Material material);

    protected override void Awake() => Surface = Get<SpriteRenderer>() ?? (Renderer?)Get<Image>();

    protected override void OnEnable() => ApplyProperties();

    protected override void Start() => ApplyProperties();

    protected override void OnAnimated() => ApplyProperties();

    protected override void OnDestroy() => DestroyMaterial();

    protected void DestroyMaterial()
    {
        MaterialInstance?.Destroy();
        MaterialInstance = null;
    }

    private void EnsureMaterialInstance(Renderer surface)
    {
        if ((MaterialInstance is not null && Suits(MaterialInstance)) || CreateMaterial() is not { } material)
            return;

        DestroyMaterial();
        surface.Material = MaterialInstance = material;
    }
}
