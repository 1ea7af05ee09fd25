/*
 * Turns the settings of a SpriteStyleEffects into a shared material: keywords say which effects
 * are on, properties carry their values. ComputeHash folds both into the key by which the base
 * class looks for a material, and CreateMaterial writes both into a new one when the key is not
 * known. Some values come from the renderer's sprite and not from fields, so after a change of
 * sprite the properties have to be applied again, and the sprite may move to another material.
 */
namespace Tavimo.Graphics;

public sealed partial class SpriteStyleEffects
{
    public const string SHADER_NAME = "Tavimo/Sprites/SpriteStyleEffects";

    /// <summary>
    /// The strings have to match the shader's keywords. EffectShaders also uses some of them to
    /// name the variants worth warming up.
    /// </summary>
    public const string KwShadow = "_SHADOW_ON", KwGlow = "_GLOW_ON", KwOutline = "_OUTLINE_ON", KwWiggly = "_WIGGLY_ON";
    public const string KwPosterize = "_POSTERIZE_ON", KwHatching = "_HATCHING_ON", KwPaper = "_PAPER_ON", KwDots = "_DOTS_ON";
    public const string KwStars = "_STARS_ON", KwSparkles = "_SPARKLES_ON", KwSketch = "_SKETCH_ON", KwPaint = "_PAINT_ON";

    /// <summary>
    /// The least side length that the dash aspect reckons with, which keeps its division away from
    /// zero.
    /// </summary>
    private const float SmallestSide = 0.0001f;

    /// <summary>
    /// Each row serves twice, as a keyword on the material and as a bit in the hash. An effect
    /// without a row would neither be switched on in the shader nor tell two materials apart. The
    /// order decides which bit a switch gets.
    /// </summary>
    private static readonly (string Keyword, Func<SpriteStyleEffects, bool> IsOn)[] Switches =
    [
        (KwShadow, x => x.enableShadow),
        (KwGlow, x => x.enableGlow),
        (KwOutline, x => x.enableOutline),
        (KwWiggly, x => x.enableWiggly),
        (KwPosterize, x => x.enablePosterize),
        (KwHatching, x => x.enableHatching),
        (KwPaper, x => x.enablePaper),
        (KwDots, x => x.enableDots),
        (KwStars, x => x.enableStars),
        (KwSparkles, x => x.enableSparkles),
        (KwSketch, x => x.enableSketch),
        (KwPaint, x => x.enablePaint),
    ];

    /// <summary>
    /// All these values are hashed, also those of effects that are off, so a different shadow
    /// colour means another material even without a shadow. The sprite's rectangle is among them,
    /// so sprites cut from different places of a texture do not share one either.
    /// </summary>
    private static readonly PropertyTable<SpriteStyleEffects> Properties = new()
    {
        { "_Expand", x => x.expand },
        { "_FillAlpha", x => x.fillAlpha },
        { "_ShadowColor", x => x.shadowColor },
        { "_ShadowSize", x => x.shadowSize },
        { "_ShadowDistance", x => x.shadowDistance },
        { "_ShadowAngle", x => x.shadowAngle },
        { "_ShadowSpread", x => x.shadowSpread },
        { "_ShadowSoftness", x => x.shadowSoftness },
        { "_GlowColor", x => x.glowColor },
        { "_GlowSize", x => x.glowSize },
        { "_GlowIntensity", x => x.glowIntensity },
        { "_GlowSoftness", x => x.glowSoftness },
        { "_InnerGlow", x => x.innerGlow },
        { "_GlowPulse", x => x.glowPulse },
        { "_PulseSpeed", x => x.pulseSpeed },
        { "_PulseAmount", x => x.pulseAmount },
        { "_OutlineColor", x => x.outlineColor },
        { "_OutlineWidth", x => x.outlineWidth },
        { "_OutlineSoftness", x => x.outlineSoftness },
        { "_OutlinePos", x => (int)x.outlinePosition },
        { "_UseGradient", x => x.useGradient },
        { "_OutlineColor2", x => x.outlineColor2 },
        { "_GradientAngle", x => x.gradientAngle },
        { "_WigglyAmount", x => x.wigglyAmount },
        { "_WigglyFrequency", x => x.wigglyFrequency },
        { "_WigglySpeed", x => x.wigglySpeed },
        { "_WigglyLayers", x => x.wigglyLayers },
        { "_PosterizeLevels", x => x.posterizeLevels },
        { "_HatchColor", x => x.hatchColor },
        { "_HatchDensity", x => x.hatchDensity },
        { "_HatchAngle", x => x.hatchAngle },
        { "_HatchThickness", x => x.hatchThickness },
        { "_HatchAnimSpeed", x => x.hatchAnimSpeed },
        { "_PaperNoise", x => x.paperNoise },
        { "_PaperScale", x => x.paperScale },
        { "_DotsColor", x => x.dotsColor },
        { "_DotsDensity", x => x.dotsDensity },
        { "_DotsSize", x => x.dotsSize },
        { "_DotsSoftness", x => x.dotsSoftness },
        { "_StarsColor", x => x.starsColor },
        { "_StarsDensity", x => x.starsDensity },
        { "_StarsSize", x => x.starsSize },
        { "_StarsPoints", x => x.starsPoints },
        { "_StarsInnerRadius", x => x.starsInnerRadius },
        { "_SparklesColor", x => x.sparklesColor },
        { "_SparklesDensity", x => x.sparklesDensity },
        { "_SparklesSize", x => x.sparklesSize },
        { "_SparklesSpeed", x => x.sparklesSpeed },
        { "_SparklesSharpness", x => x.sparklesSharpness },
        { "_SketchColor", x => x.sketchColor },
        { "_SketchThreshold", x => x.sketchThreshold },
        { "_SketchIntensity", x => x.sketchIntensity },
        { "_SketchThickness", x => x.sketchThickness },
        { "_SketchDesaturate", x => x.sketchDesaturate },
        { "_PaintRadius", x => x.paintRadius },
        { "_PaintThickness", x => x.paintThickness },
        { "_PaintIntensity", x => x.paintIntensity },
        { "_PaintBrushStrength", x => x.paintBrushStrength },
        { "_PaintBrushScale", x => x.paintBrushScale },
        { "_PaintBrushLength", x => x.paintBrushLength },
        { "_PaintBrushAngle", x => x.paintBrushAngle },
        { "_Samples", x => x.samples },
        { "_SpriteRect", x => x.GetSpriteRect() },
        { "_OutlineRect", x => x.GetOutlineRect() },
        { "_HasMipmaps", x => x.Renderer?.Sprite?.Texture.Sampling.Mipmaps == true },
    };

    // Dashes are always off, so these are no reason for another material.
    private static readonly PropertyTable<SpriteStyleEffects> DashProperties = new()
    {
        { "_DashedOutline", _ => false },
        { "_DashRepeat", x => x.dashRepeat },
        { "_DashLength", x => x.dashLength },
        { "_DashAspect", x => new Vector4(x.GetDashAspect(), 0, 0) },
    };

    protected override int ComputeHash()
    {
        // Packs the choice of cut edges and the twelve switches into 13 bits, the first at the
        // top. With just the outline on, the third switch is shifted nine more times and gives
        // 512; cut edges add 4096.
        int flags = outlineCutEdges ? 1 : 0;
        foreach (var (_, isOn) in Switches)
            flags = flags << 1 | (isOn(this) ? 1 : 0);
        // The switches have no rows in the table, so they enter as the seed; otherwise sprites
        // with equal values but different effects would get the same key.
        return Properties.Hash(this, flags);
    }

    protected override Material? CreateMaterial(int key)
    {
        // Looks the shader up only while none has been found. When it is missing, null tells the
        // base class to leave the renderer's material as it is.
        if ((_shader.Value ??= EffectShaders.Find(SHADER_NAME)) is not { } shader)
        {
            Log.Warning($"[SpriteStyleEffects] Shader '{SHADER_NAME}' not found.");
            return null;
        }

        var material = new Material(shader, $"SpriteEffects_Shared_{key}");
        foreach (var (keyword, isOn) in Switches)
            material.SetKeyword(keyword, isOn(this));
        Properties.Write(this, material.Properties);
        DashProperties.Write(this, material.Properties);
        return material;
    }

    /// <summary>
    /// Gives the lower and upper corner as fractions of the texture. A rectangle of 128 by 64
    /// pixels at (64, 32) in a texture of 256 by 128 gives (0.25, 0.25, 0.75, 0.75).
    /// </summary>
    private static Vector4 Corners(Rect pixels, Texture texture) =>
        new Vector4(pixels.X, pixels.Y, pixels.Max.X, pixels.Max.Y) / new Vector4(texture.Size, texture.Width, texture.Height);

    /// <summary>
    /// Without a sprite the whole texture counts, from 0 to 1 on both axes.
    /// </summary>
    private Vector4 GetSpriteRect() => Renderer?.Sprite is { } sprite ? Corners(sprite.Rect, sprite.Texture) : new Vector4(0, 0, 1, 1);

    /// <summary>
    /// A sprite with a known source rectangle uses that one, unless cut edges are to be outlined.
    /// In every other case the result equals the sprite's own rectangle, including the fallback
    /// without a sprite.
    /// </summary>
    private Vector4 GetOutlineRect() =>
        !outlineCutEdges && Renderer?.Sprite is { } sprite && SpriteSlicer.TryGetSourceRect(sprite, out var whole)
            ? Corners(whole, sprite.Texture)
            : GetSpriteRect();

    /// <summary>
    /// Scales the size so that the longer side is 1: bounds of 4 by 2 give (1, 0.5). Without a
    /// sprite both sides count as equal.
    /// </summary>
    private Vector2 GetDashAspect()
    {
        if (Renderer?.Sprite is not { } sprite)
            return Vector2.One;

        var size = Renderer.LocalBounds.Size;
        // Bounds that are flat on either axis say nothing useful about the shape, so the sprite's
        // own size takes over, with each side raised to at least the smallest one.
        if (MathF.Min(size.X, size.Y) <= SmallestSide)
            size = Vector2.Max(sprite.Size, new Vector2(SmallestSide));
        return size / MathF.Max(size.X, size.Y);
    }
}
