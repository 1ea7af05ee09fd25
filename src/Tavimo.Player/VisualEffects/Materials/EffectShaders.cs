using Tavimo.Graphics;
using Tavimo.VisualEffects;

namespace Tavimo.Player;

/// <summary>The way to the shaders of the visual effects.</summary>
public static class EffectShaders
{
    /// <summary>The variants that games commonly draw with; warming them up spares a hitch when they first show.</summary>
    public static IReadOnlyList<(string Name, string[] Keywords)> CommonVariants { get; } =
    [
        (SpriteStyleEffects.SHADER_NAME, []),
        (SpriteStyleEffects.SHADER_NAME, [SpriteStyleEffects.KwOutline]),
        (SpriteStyleEffects.SHADER_NAME, [SpriteStyleEffects.KwShadow]),
        (SpriteStyleEffects.SHADER_NAME, [SpriteStyleEffects.KwOutline, SpriteStyleEffects.KwShadow]),
        (SpriteContourOutline.ShaderName, []),
        (ShapeDrawer.ShaderName, []),
        (RadialGlowEffect.SHADER_NAME, []),
    ];

    /// <summary>Like <see cref="Shader.Find"/>, with the effects' shaders made known first.</summary>
    public static Shader? Find(string name)
    {
        Shader.AddAll(typeof(EffectShaders).Assembly);
        return Shader.Find(name);
    }
}
