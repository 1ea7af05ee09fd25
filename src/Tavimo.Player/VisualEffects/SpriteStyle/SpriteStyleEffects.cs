using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Graphics;

/// <summary>Draws the sprite on its object with shadow, glow, outline and other styles, as far as the device can afford them.</summary>
public sealed partial class SpriteStyleEffects : SharedMaterialEffect
{
    private static readonly PerRun<MaterialCache> Materials = new(() => new MaterialCache());
    private static readonly PerRun<Shader?> _shader = new(() => null);
    private static readonly PerRun<Material> _defaultFallback = new(() => new Material(Shader.Default, "SpriteEffects_LowEnd_Fallback"));

    private Sprite? _lastSprite;

    /// <summary>Whether the settings last applied make the picture move by itself.</summary>
    public bool HasAnimatedEffects { get; private set; }

    protected override MaterialCache Cache => Materials.Value;

    public override void ApplyProperties()
    {
        base.ApplyProperties();
        HasAnimatedEffects = (enableWiggly && wigglySpeed > 0) || (enableSparkles && sparklesSpeed > 0)
            || (enableGlow && glowPulse) || (enableHatching && hatchAnimSpeed > 0);
    }

    /// <summary>Gives up the costly styles for good on Mid, and all of them on Low.</summary>
    public void ApplyTierSettings(GraphicsTier tier)
    {
        if (!TierRules.DrawsStyles(tier))
        {
            enableOutline = false;
            ReleaseSharedMaterial();
            Renderer?.Material = _defaultFallback.Value;
            Enabled = false;
            return;
        }

        if (!TierRules.DrawsCostliestStyles(tier))
        {
            enableGlow = enableWiggly = enableSparkles = enableSketch = enablePaint = false;
            (hatchAnimSpeed, samples) = (0, 8);
        }

        Enabled = true;
        ApplyProperties();
    }

    protected override void Awake()
    {
        base.Awake();
        if (TierRules.Current is { } tier)
            ApplyTierSettings(tier);
    }

    protected override void OnEnable() => ApplyProperties();

    protected override void Start() => ApplyProperties();

    protected override void LateUpdate()
    {
        if (Renderer?.Sprite == _lastSprite)
            return;

        _lastSprite = Renderer?.Sprite;
        ApplyProperties();
    }
}
