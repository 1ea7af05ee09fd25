/*
 * Supplies the base class with what it needs to share materials: a cache for all drawers, a key
 * hashed from the settings, and a new material when the key is not in the cache yet.
 */
namespace Tavimo.Player;

/// <summary>Draws a polygon, a heart or a ring in place of the sprite on its object, sharp at any size.</summary>
public sealed partial class ShapeDrawer : SharedMaterialEffect
{
    public const string ShaderName = "Tavimo/Sprites/ShapeDrawer";

    private static readonly PerRun<MaterialCache> Materials = new(() => new MaterialCache());

    protected override MaterialCache Cache => Materials.Value;

    public ShapeDrawer SetFillColor(Color color) => Set(out fillColor, color);

    public ShapeDrawer SetOutlineColor(Color color) => Set(out outlineColor, color);

    public ShapeDrawer SetOuterGlowColor(Color color) => Set(out outerGlowColor, color);

    public ShapeDrawer SetInnerGlowColor(Color color) => Set(out innerGlowColor, color);

    /// <summary>
    /// Takes the material away from the other drawers that share it too. ApplyProperties then finds
    /// it disposed and acquires another, although the key is the same.
    /// </summary>
    public void ForceRecreateMaterial()
    {
        DiscardMaterial();
        ApplyProperties();
    }

    protected override void Awake()
    {
        // Finds the renderer, without which ApplyProperties would return at once.
        base.Awake();
        ApplyProperties();
    }

    protected override int ComputeHash() => Properties.Hash(this);

    protected override Material? CreateMaterial(int key)
    {
        if (EffectShaders.Find(ShaderName) is not { } shader)
        {
            Log.Error($"[ShapeDrawer] Shader '{ShaderName}' not found.");
            return null;
        }

        var material = new Material(shader, $"ShapeDrawer_Shared_{key}");
        Properties.Write(this, material.Properties);
        return material;
    }

    /// <summary>
    /// The out parameter writes straight into the caller's field, so the new colour is in place
    /// before ApplyProperties hashes the settings.
    /// </summary>
    private ShapeDrawer Set(out Color setting, Color color)
    {
        setting = color;
        ApplyProperties();
        return this;
    }
}
