/*
 * Keeps the gradient's settings in fields and writes them to a material that belongs to this
 * effect alone. Setters and presets change the fields and then call ApplyProperties in the base
 * class, which asks Suits whether the present material will do, calls CreateMaterial if not, and
 * ends with Write. Before Awake has found the surface the setters only store values, which are
 * applied once the effect is enabled or started. Awake also applies the device tier, which can
 * switch the effect off.
 */
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Graphics;

/// <summary>Fills the sprite or the image on its object with an elliptical gradient; on the Low tier it draws nothing.</summary>
public sealed class RadialGlowEffect : OwnMaterialEffect
{
    public const string SHADER_NAME = "Tavimo/UI/RadialGlow";

    /// <summary>The colour at the ellipse's edge and outside it.</summary>
    public Color backgroundColor = new(0.8f, 0.2f, 0.2f);

    /// <summary>The colour at the focal point.</summary>
    public Color glowColor = new(1, 1, 1);

    public float scaleX = 1.5f;
    public float scaleY = 1;
    public float centerX = 0.5f;
    public float centerY = 0.5f;
    public float focalOffsetX;
    public float focalOffsetY;

    /// <summary>Higher gives a sharper transition.</summary>
    public float falloff = 2;

    /// <summary>
    /// One shader serves all these effects. It stays null until a lookup succeeds, so a failed
    /// lookup is tried again the next time a material is needed.
    /// </summary>
    private static readonly PerRun<Shader?> _glowShader = new(() => null);

    /// <summary>
    /// A setting reaches the shader only through its row here, and the name must be the shader's
    /// own.
    /// </summary>
    private static readonly PropertyTable<RadialGlowEffect> Properties = new()
    {
        { "_BackgroundColor", x => x.backgroundColor },
        { "_GlowColor", x => x.glowColor },
        { "_ScaleX", x => x.scaleX },
        { "_ScaleY", x => x.scaleY },
        { "_CenterX", x => x.centerX },
        { "_CenterY", x => x.centerY },
        { "_FocalOffsetX", x => x.focalOffsetX },
        { "_FocalOffsetY", x => x.focalOffsetY },
        { "_Falloff", x => x.falloff },
    };

    /// <summary>
    /// Like the other setters it applies at once and returns the effect for chaining, so a preset
    /// of five setters writes the material five times once there is a surface.
    /// </summary>
    public RadialGlowEffect SetColors(Color background, Color glow)
    {
        (backgroundColor, glowColor) = (background, glow);
        return Applied();
    }

    public RadialGlowEffect SetScale(float horizontal, float vertical)
    {
        (scaleX, scaleY) = (horizontal, vertical);
        return Applied();
    }

    public RadialGlowEffect SetCenter(float x, float y)
    {
        (centerX, centerY) = (x, y);
        return Applied();
    }

    public RadialGlowEffect SetFocalOffset(float x, float y)
    {
        (focalOffsetX, focalOffsetY) = (x, y);
        return Applied();
    }

    public RadialGlowEffect SetFalloff(float value)
    {
        falloff = value;
        return Applied();
    }

    /// <summary>A light of one colour that fades out to nothing at the edges of a round or oval surface.</summary>
    public RadialGlowEffect ApplySoftLightPreset(Color color, float falloff = 1.5f) =>
        SetColors(color.WithAlpha(0), color).SetScale(1, 1).SetCenter(0.5f, 0.5f).SetFocalOffset(0, 0).SetFalloff(falloff);

    public RadialGlowEffect ApplyWarmSpotlightPreset() => SetColors(new Color(0.15f, 0.1f, 0.05f), new Color(1, 0.9f, 0.7f))
        .SetScale(1.5f, 1).SetCenter(0.5f, 0.5f).SetFocalOffset(0, 0.2f).SetFalloff(2);

    public RadialGlowEffect ApplyCoolBluePreset() => SetColors(new Color(0.05f, 0.1f, 0.2f), new Color(0.7f, 0.9f, 1))
        .SetScale(1.2f, 1.2f).SetCenter(0.5f, 0.5f).SetFocalOffset(0, 0).SetFalloff(1.5f);

    public RadialGlowEffect ApplySunsetPreset() => SetColors(new Color(0.6f, 0.2f, 0.3f), new Color(1, 0.95f, 0.8f))
        .SetScale(2, 1).SetCenter(0.5f, 0.3f).SetFocalOffset(0, -0.3f).SetFalloff(1.5f);

    /// <summary>
    /// The focal point is fully transparent and the outside black, so the middle stays clear and
    /// the edges darken.
    /// </summary>
    public RadialGlowEffect ApplyVignettePreset() => SetColors(Color.Black, Color.White.WithAlpha(0))
        .SetScale(1, 1).SetCenter(0.5f, 0.5f).SetFocalOffset(0, 0).SetFalloff(2.5f);

    public RadialGlowEffect ApplyCornerGlowPreset() => SetColors(new Color(0.1f, 0.1f, 0.15f), new Color(1, 0.8f, 0.6f))
        .SetScale(1.5f, 1.5f).SetCenter(0, 1).SetFocalOffset(0.3f, -0.3f).SetFalloff(2);

    public void ApplyTierSettings(GraphicsTier tier)
    {
        // Where the tier draws no lights the surface is disabled as well, since switching off the
        // effect alone would leave the renderer drawing.
        Enabled = TierRules.DrawsLights(tier);
        if (Enabled)
            ApplyProperties();
        else
            Surface?.Enabled = false;
    }

    protected override void Awake()
    {
        // Has to come first, because it finds the surface that the tier settings act on. Without a
        // known tier the effect stays as authored.
        base.Awake();
        if (TierRules.Current is { } tier)
            ApplyTierSettings(tier);
    }

    /// <summary>
    /// Compares with what the surface holds now: if other code has put a different material there,
    /// the next apply makes a new one and takes the surface back.
    /// </summary>
    protected override bool Suits(Material material) => Surface?.Material == material;

    protected override Material? CreateMaterial()
    {
        // The identity keeps the materials of objects with the same name apart.
        if ((_glowShader.Value ??= EffectShaders.Find(SHADER_NAME)) is { } shader)
            return new Material(shader, $"RadialGlow_{Name}_{Identity}");

        Log.Warning($"[RadialGlowEffect] Could not find shader '{SHADER_NAME}'");
        return null;
    }

    protected override void Write(Material material) => Properties.Write(this, material.Properties);

    private RadialGlowEffect Applied()
    {
        ApplyProperties();
        return this;
    }
}
