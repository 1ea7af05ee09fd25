// Scattered elements that can glow.
#include "Scatter.glsl"

uniform vec4 _InnerGlowColor = vec4(1.0, 1.0, 0.5, 1.0);
uniform vec4 _OuterGlowColor = vec4(1.0, 0.9, 0.3, 1.0);
uniform float _EnableInnerGlow = 0.0, _InnerGlowStrength = 0.7, _InnerGlowSize = 0.5, _EnableOuterGlow = 0.0;
uniform float _OuterGlowStrength = 0.7, _OuterGlowSize = 0.4;
uniform float _AnimateGlow = 0.0, _GlowMin = 0.0, _GlowMax = 1.0, _GlowSpeed = 1.0;
uniform float _GlowRandomization = 0.5;

#ifdef FRAGMENT
vec4 glowing(Element it, float dist)
{
    if (_EnableInnerGlow + _EnableOuterGlow == 0.0)
        return cutOut(it, it.color.rgb, dist);

    float level = mix(1.0, mix(_GlowMin, _GlowMax, 0.5 + 0.5 * sway(_GlowSpeed, _GlowRandomization, it.luck.w)), _AnimateGlow);
    float core = 1.0 - smoothstep(0.0, 1.5 * _InnerGlowSize, length(it.p));
    vec3 color = mix(it.color.rgb, _InnerGlowColor.rgb, _EnableInnerGlow * _InnerGlowStrength * _InnerGlowColor.a * core * level);

    // The halo is squeezed wherever it would reach the cell's edge.
    float away = max(dist, 0.0), halo = saturate(1.0 - away / min(1.5 * _OuterGlowSize, away + it.room + 1e-4));
    return over(cutOut(it, color, dist), premultiplied(_OuterGlowColor) * _EnableOuterGlow * _OuterGlowStrength * halo * halo * level);
}
#endif
