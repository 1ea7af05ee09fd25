// shader: Tavimo/Sprites/SpriteContourOutline
#include "Drawing.glsl"

uniform vec4 _StrokeColor = vec4(1.0);
uniform float _DashLength = 0.2, _GapLength = 0.2, _PhaseOffset = 0.0, _OutlineMode = 1.0, _StrokeThickness = 0.1;

#ifdef FRAGMENT
const float INNER_EDGE_V = 0.4, DASHED = 1.0, DOTTED = 2.0;

vec4 shade()
{
    float across = (vUv.y / INNER_EDGE_V - 0.5) * _StrokeThickness;
    float pixel = max(length(vec2(dFdx(across), dFdy(across))), 1e-5);
    float period = _DashLength + _GapLength;
    float along = (fract((vUv.x + _PhaseOffset - 0.5 * _DashLength) / period + 0.5) - 0.5) * period;

    // The mesh ends where the band does, so the edge's blur has to fit inside it.
    vec2 halfSize = 0.5 * vec2(_DashLength, max(_StrokeThickness - pixel, pixel));
    float narrower = min(halfSize.x, halfSize.y), rounding = 0.6 * narrower;
    float dash = length(max(abs(vec2(along, across)) - halfSize + rounding, 0.0)) - rounding;

    // The band is sheared where it bends, so a dot is measured on the screen to stay round.
    mat2 perPixel = mat2(dFdx(vUv.x), dFdx(across), dFdy(vUv.x), dFdy(across));
    float spot = length(inverse(perPixel) * vec2(along, across)) * pixel - narrower;
    float dist = _OutlineMode == DOTTED ? spot : _OutlineMode == DASHED ? dash : abs(across) - halfSize.y;
    return premultiplied(_StrokeColor) * coverage(dist, pixel) * vColor;
}
#endif
