/*
 * Ready-made looks that write some fields directly and then end in a setter, whose ApplyProperties
 * call applies the lot together. They stack, since no preset turns another style off; ResetEffects
 * does that.
 */
namespace Tavimo.Graphics;

public sealed partial class SpriteStyleEffects
{
    public SpriteStyleEffects ApplyDropShadowPreset(Color? shadowCol = null, bool elevated = false)
    {
        (shadowSoftness, expand) = (0.02f, MathF.Max(expand, 0.15f));
        return SetShadow(true, shadowCol ?? new Color(0, 0, 0, 0.5f), elevated ? 0.7f : 1, elevated ? 0.04f : 0.06f, angle: 135);
    }

    public SpriteStyleEffects ApplyGlowPreset(Color? glowCol = null, bool pulse = false)
    {
        (glowPulse, expand) = (pulse, MathF.Max(expand, 0.2f));
        return SetGlow(true, glowCol ?? new Color(1, 0.9f, 0.3f), size: 0.08f, intensity: 2);
    }

    public SpriteStyleEffects ApplyOutlinePreset(Color? outlineCol = null, float width = 0.025f)
    {
        // Only ever widens: an expand of 0.25 stays, while 0.05 becomes 0.1.
        expand = MathF.Max(expand, 0.1f);
        return SetOutline(true, outlineCol ?? Color.Black, width, OutlinePosition.Outside);
    }

    public SpriteStyleEffects ApplyCartoonPreset()
    {
        (enableWiggly, wigglyAmount, wigglyFrequency, wigglySpeed, wigglyLayers) = (true, 0.008f, 25, 3, 2);
        expand = MathF.Max(expand, 0.1f);
        // Position and dashes are not passed, so those of an earlier outline carry over.
        return SetOutline(true, new Color(0.1f, 0.1f, 0.1f), width: 0.02f);
    }

    public SpriteStyleEffects ResetEffects()
    {
        // Only switches are cleared. Colours, sizes, expand and glowPulse stay, and come back with
        // the style.
        enableShadow = enableGlow = enableOutline = dashedOutline = enableWiggly = enableHatching = enablePosterize = false;
        enablePaper = enableDots = enableStars = enableSparkles = enableSketch = enablePaint = false;
        return SetFillAlpha(1);
    }
}
