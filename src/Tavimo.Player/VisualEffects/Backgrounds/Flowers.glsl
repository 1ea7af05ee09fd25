// shader: Tavimo/UI/Flowers
#include "Scatter.glsl"

uniform vec4 _CenterColor = vec4(1.0, 0.9, 0.3, 1.0);
uniform float _Petals = 6.0, _PetalLength = 0.5, _CenterSize = 0.25;

#ifdef FRAGMENT
vec4 shade()
{
    Element it = findElement();
    float radius = length(it.p);
    vec2 p = foldIntoSector(it.p, _Petals);

    // A petal is a round end that tapers to the middle. The longer it is, the slimmer.
    float spread = sin(PI / _Petals * (1.38 - 0.9 * _PetalLength)), end = spread / (1.0 + spread);
    vec2 side = vec2(spread, sqrt(1.0 - spread * spread)), fromEnd = p - vec2(0.0, 1.0 - end);
    float petal = dot(fromEnd, side) > 0.0 ? length(fromEnd) - end : p.x * side.y - p.y * side.x;

    float heartRadius = 1.15 * _CenterSize;
    vec3 color = it.color.rgb * (0.88 + 0.12 * smoothstep(heartRadius, heartRadius + 0.35, radius));
    vec4 petals = cutOut(it, color, min(petal, radius - heartRadius - 0.1));
    return onBackground(over(premultiplied(_CenterColor) * coverage(radius - heartRadius, it.blur), petals));
}
#endif
