// shader: Tavimo/UI/ConcentricShapes

uniform float _Shape = 0.0, _Roundness = 0.5, _CenterX = 0.5, _CenterY = 0.5, _ScaleX = 1.0, _ScaleY = 1.0;

#define ORIGIN vec2(_CenterX, _CenterY)
#include "Bands.glsl"

#ifdef FRAGMENT
// A keyword fixes the shape when the shader is compiled; without one the property chooses.
#if defined(_SHAPE_CIRCLE)
#define SHAPE 0.0
#elif defined(_SHAPE_SQUARE)
#define SHAPE 1.0
#elif defined(_SHAPE_DIAMOND)
#define SHAPE 2.0
#elif defined(_SHAPE_ROUNDED)
#define SHAPE 3.0
#else
#define SHAPE _Shape
#endif

float size(vec2 p)
{
    if (SHAPE == 0.0)
        return length(p);
    if (SHAPE == 1.0)
        return max(p.x, p.y);
    if (SHAPE == 2.0)
        return (p.x + p.y) * 0.70710678;

    // Between a circle and a square lie the curves of ever higher powers.
    float power = 2.0 / max(_Roundness, 0.05), larger = max(max(p.x, p.y), 1e-5);
    return larger * pow(1.0 + pow(min(p.x, p.y) / larger + 1e-6, power), 1.0 / power);
}

vec4 shade()
{
    vec2 p = vGrid / vec2(_ScaleX, _ScaleY);
    float along = _RotationRandomness > 0.0 ? 8.0 * atan(p.y, p.x) / TAU : 0.0;
    return bands(size(abs(p)), along, pixelSize() / min(_ScaleX, _ScaleY));
}
#endif
