// shader: Tavimo/UI/Clouds
#define ENLARGED 2.2
#define ROW_HEIGHT 0.72
#define MOST_TURNS 0.06
#include "Scatter.glsl"

uniform float _Puffiness = 1.0, _PuffCount = 5.0, _PuffinessRandomness = 0.3;

#ifdef FRAGMENT
const float BASE = -0.52, TOP = 0.66;

vec4 shade()
{
    Element it = findElement();
    vec2 p = vec2(it.luck.y < 0.5 ? it.p.x : -it.p.x, it.p.y);

    // Puffs stand on an arch over a flat base. The small ones at its ends rest on the base and round it off.
    float dist = length(p - vec2(0.0, BASE + 0.35)) - 0.33;
    float size = (0.17 + 0.62 / _PuffCount) * (0.6 + 0.4 * _Puffiness), luck = it.luck.z;
    for (float puff = 0.0; puff < _PuffCount; puff++)
    {
        float along = 2.0 * puff / (_PuffCount - 1.0) - 1.0, arch = 1.0 - along * along;
        luck = fract(luck + 0.618);
        float radius = min(size * (0.85 + 0.4 * arch) * (1.0 + 0.6 * _PuffinessRandomness * (luck - 0.5)), 0.55);
        float height = min(BASE + radius + arch * (0.5 - 0.65 * size), TOP - radius);
        vec2 center = vec2(along * (1.0 + 0.25 * arch) * (0.94 - radius), height);
        dist = min(dist, length(p - center) - radius);
    }

    dist = min(dist, length(vec2(max(abs(p.x) - 0.92 + 0.85 * size, 0.0), p.y - BASE - 0.2)) - 0.2);
    vec3 underside = it.color.rgb * mix(vec3(0.94), _BackgroundColor.rgb, 0.22);
    return onBackground(cutOut(it, mix(underside, it.color.rgb, smoothstep(BASE - 0.1, BASE + 0.45, p.y)), dist));
}
#endif
