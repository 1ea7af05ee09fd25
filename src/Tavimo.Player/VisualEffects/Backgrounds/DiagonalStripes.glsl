// shader: Tavimo/UI/DiagonalStripes
#include "Bands.glsl"

#ifdef FRAGMENT
vec4 shade()
{
    vec2 p = turn(vGrid, vec2(0.70710678));
    return bands(p.x, 0.4 * p.y, pixelSize());
}
#endif
