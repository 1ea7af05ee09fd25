/*
 * Changes the style fields from code and applies them at once. Each setter stores its arguments
 * and returns through Applied, which runs ApplyProperties for the whole component, so
 * HasAnimatedEffects is worked out again as well. The same instance comes back, ready for the next
 * call in a chain. A field assigned directly waits until something next calls ApplyProperties.
 */
namespace Tavimo.Graphics;

// Chainable setters. An absent argument leaves its field as it is.
public sealed partial class SpriteStyleEffects
{
    /// <summary>
    /// Stores the value as given, without clamping it to the range from 0 to 1.
    /// </summary>
    public SpriteStyleEffects SetFillAlpha(float alpha)
    {
        fillAlpha = alpha;
        return Applied();
    }

    /// <summary>
    /// Can also shrink the room, which the presets never do: SetExpand(0.05f) after the glow preset
    /// takes expand from at least 0.2 down to 0.05.
    /// </summary>
    public SpriteStyleEffects SetExpand(float amount)
    {
        expand = amount;
        return Applied();
    }

    /// <summary>
    /// The switch is written on each call, the rest only when given, so SetShadow(false) followed
    /// by SetShadow(true) brings back the same shadow. Spread and softness have no parameter:
    /// assign them before the call, as the drop shadow preset does with softness, and this call
    /// applies them too.
    /// </summary>
    public SpriteStyleEffects SetShadow(
        bool enabled, Color? color = null, float? size = null, float? distance = null, float? angle = null)
    {
        enableShadow = enabled;
        shadowColor = color ?? shadowColor;
        shadowSize = size ?? shadowSize;
        // Null alone means absent. A distance of 0 is a real value and replaces the default 0.08.
        shadowDistance = distance ?? shadowDistance;
        shadowAngle = angle ?? shadowAngle;
        return Applied();
    }

    /// <summary>
    /// Pulsing has no parameter here; set glowPulse first, so that HasAnimatedEffects takes it into
    /// account in this call.
    /// </summary>
    public SpriteStyleEffects SetGlow(bool enabled, Color? color = null, float? size = null, float? intensity = null)
    {
        enableGlow = enabled;
        glowColor = color ?? glowColor;
        glowSize = size ?? glowSize;
        glowIntensity = intensity ?? glowIntensity;
        return Applied();
    }

    public SpriteStyleEffects SetOutline(
        bool enabled, Color? color = null, float? width = null, OutlinePosition? position = null,
        bool? dashed = null, float? repeat = null, float? ratio = null)
    {
        enableOutline = enabled;
        outlineColor = color ?? outlineColor;
        outlineWidth = width ?? outlineWidth;
        outlinePosition = position ?? outlinePosition;
        // Dashes from an earlier call stay on when this is left out; a solid line needs an
        // explicit false.
        dashedOutline = dashed ?? dashedOutline;
        dashRepeat = repeat ?? dashRepeat;
        dashLength = ratio ?? dashLength;
        return Applied();
    }

    public SpriteStyleEffects SetWiggly(
        bool enabled, float? amount = null, float? frequency = null, float? speed = null, int? layers = null)
    {
        enableWiggly = enabled;
        wigglyAmount = amount ?? wigglyAmount;
        wigglyFrequency = frequency ?? wigglyFrequency;
        // At speed 0 the wiggle stays enabled but no longer counts towards HasAnimatedEffects.
        wigglySpeed = speed ?? wigglySpeed;
        wigglyLayers = layers ?? wigglyLayers;
        return Applied();
    }

    public SpriteStyleEffects SetPaper(bool enabled, float? noise = null, float? scale = null)
    {
        enablePaper = enabled;
        paperNoise = noise ?? paperNoise;
        paperScale = scale ?? paperScale;
        return Applied();
    }

    public SpriteStyleEffects SetDots(
        bool enabled, Color? color = null, float? density = null, float? size = null, float? softness = null)
    {
        enableDots = enabled;
        dotsColor = color ?? dotsColor;
        dotsDensity = density ?? dotsDensity;
        dotsSize = size ?? dotsSize;
        dotsSoftness = softness ?? dotsSoftness;
        return Applied();
    }

    public SpriteStyleEffects SetStars(
        bool enabled, Color? color = null, float? density = null, float? size = null,
        int? points = null, float? innerRadius = null)
    {
        enableStars = enabled;
        starsColor = color ?? starsColor;
        starsDensity = density ?? starsDensity;
        starsSize = size ?? starsSize;
        starsPoints = points ?? starsPoints;
        starsInnerRadius = innerRadius ?? starsInnerRadius;
        return Applied();
    }

    public SpriteStyleEffects SetSparkles(
        bool enabled, Color? color = null, float? density = null, float? size = null, float? speed = null, float? sharpness = null)
    {
        enableSparkles = enabled;
        sparklesColor = color ?? sparklesColor;
        sparklesDensity = density ?? sparklesDensity;
        sparklesSize = size ?? sparklesSize;
        // As with the wiggle, sparkles count as animated only while this is above 0.
        sparklesSpeed = speed ?? sparklesSpeed;
        sparklesSharpness = sharpness ?? sparklesSharpness;
        return Applied();
    }

    public SpriteStyleEffects SetSketch(
        bool enabled, Color? color = null, float? threshold = null, float? intensity = null,
        float? thickness = null, bool? desaturate = null)
    {
        enableSketch = enabled;
        sketchColor = color ?? sketchColor;
        sketchThreshold = threshold ?? sketchThreshold;
        sketchIntensity = intensity ?? sketchIntensity;
        sketchThickness = thickness ?? sketchThickness;
        sketchDesaturate = desaturate ?? sketchDesaturate;
        return Applied();
    }

    public SpriteStyleEffects SetPaint(
        bool enabled, int? radius = null, float? thickness = null, float? intensity = null,
        float? brushStrength = null, float? brushScale = null, float? brushLength = null, float? brushAngle = null)
    {
        enablePaint = enabled;
        // Stored unclamped, so the caller keeps it within 1 to 4. Reads grow as (2 × radius + 1)
        // squared: going from 2 to 3 raises them from 25 to 49 per pixel.
        paintRadius = radius ?? paintRadius;
        paintThickness = thickness ?? paintThickness;
        paintIntensity = intensity ?? paintIntensity;
        paintBrushStrength = brushStrength ?? paintBrushStrength;
        paintBrushScale = brushScale ?? paintBrushScale;
        paintBrushLength = brushLength ?? paintBrushLength;
        paintBrushAngle = brushAngle ?? paintBrushAngle;
        return Applied();
    }

    /// <summary>
    /// Runs once per setter, so a chain of three applies three times. It must come after the field
    /// writes, because ApplyProperties reads the fields.
    /// </summary>
    private SpriteStyleEffects Applied()
    {
        ApplyProperties();
        return this;
    }
}
