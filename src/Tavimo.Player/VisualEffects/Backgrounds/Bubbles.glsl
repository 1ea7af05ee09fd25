// shader: Tavimo/UI/Bubbles
#include "Scatter.glsl"

uniform vec4 _HighlightColor = vec4(1.0, 1.0, 1.0, 0.8);
uniform float _BorderWidth = 0.02, _HighlightSize = 0.2, _HighlightOffset = 0.25;

#ifdef FRAGMENT
const vec2 TO_LIGHT = vec2(-0.6, 0.8);

vec4 shade()
{
    Element it = findElement();
    float radius = length(it.p);

    // A film that thickens towards its rim.
    float rim = coverage(1.0 - 4.0 * _BorderWidth - radius, it.blur);
    vec4 film = premultiplied(it.color) * max(0.25 + 0.5 * radius * radius * radius, rim);

    vec2 lit = turn(it.p, TO_LIGHT * vec2(1.0, -1.0));
    float spot = length(vec2(1.5 * (lit.x - 2.0 * _HighlightOffset) + 0.8 * lit.y * lit.y, lit.y)) - 1.3 * _HighlightSize;
    float crescent = max(radius - 0.8, 0.9 - length(lit - vec2(0.2, 0.0)));
    float shine = coverage(spot, it.blur) + 0.6 * coverage(crescent, it.blur);
    return onBackground(over(premultiplied(_HighlightColor) * saturate(shine), film) * coverage(radius - 1.0, it.blur));
}
#endif
