/*
 * Runs the life of the background's material. On a tier that bakes, Awake switches off what moves
 * or glows, and Start sets off BakeAndDisable, which swaps the live material for a picture. On
 * other tiers LateUpdate keeps the aspect current. Changes come in through Validate or Applied,
 * while Suits and CreateMaterial tie a material to the shader of the current type.
 */
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Graphics;

/// <summary>Fills the sprite or the image on its object with a pattern, baked into a still picture below the High tier.</summary>
public sealed partial class BackgroundBuilder : OwnMaterialEffect
{
    public const string SHADER_PATH = "Tavimo/UI/";

    private static readonly PerRun<Dictionary<BackgroundType, Shader>> _shaderCache = new(() => []);

    private BackgroundType _lastBackgroundType;

    /// <summary>
    /// The member's name is part of the path, Clouds giving Tavimo/UI/Clouds, so renaming a member
    /// changes the shader that is looked up.
    /// </summary>
    public static string GetShaderName(BackgroundType type) => SHADER_PATH + type;

    /// <summary>Takes up a change of any field, the type included.</summary>
    public BackgroundBuilder Validate()
    {
        if (backgroundType != _lastBackgroundType)
            DestroyMaterial();
        _lastBackgroundType = backgroundType;
        return Applied();
    }

    /// <summary>Below High, switches the animations and the glows off for good.</summary>
    public void ApplyTierSettings(GraphicsTier tier)
    {
        if (!TierRules.BakesWall(tier))
            return;

        animateScale = animateRotation = animatePosition = animateGlow = animateScroll = enableInnerGlow = enableOuterGlow = false;
        ApplyProperties();
    }

    protected override void Awake()
    {
        base.Awake();
        // Without this, the first Validate would take any type but PolkaDots, the enum's default,
        // for a change and destroy the material.
        _lastBackgroundType = backgroundType;
        if (TierRules.Current is { } tier)
            ApplyTierSettings(tier);
    }

    protected override void Start()
    {
        base.Start();
        if (TierRules.BakesWall(TierRules.Current))
            StartRoutine(BakeAndDisable());
    }

    protected override void LateUpdate() => SendAspect();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // ShowBaked destroys what it replaces, so only the last picture and its material are left
        // to free here.
        _bakedTexture?.Destroy();
        _bakedMaterial?.Destroy();
    }

    protected override bool Suits(Material material) => material.Shader == _shaderCache.Value.GetValueOrDefault(backgroundType);

    protected override Material? CreateMaterial() =>
        GetShader(backgroundType) is { } shader ? new Material(shader, $"Background_{backgroundType}_{Name}_{Identity}") : null;

    private static Shader? GetShader(BackgroundType type)
    {
        // Only a shader that was found is cached; a failed search is repeated, with its warning,
        // at the next call.
        if ((_shaderCache.Value.GetValueOrDefault(type) ?? EffectShaders.Find(GetShaderName(type))) is { } shader)
            return _shaderCache.Value[type] = shader;

        Log.Warning($"[BackgroundBuilder] Could not find shader '{GetShaderName(type)}'");
        return null;
    }

    private BackgroundBuilder Applied()
    {
        ApplyProperties();
        return this;
    }
}
