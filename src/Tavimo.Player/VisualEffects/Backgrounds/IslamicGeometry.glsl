// shader: Tavimo/UI/IslamicGeometry
//
// Each pattern is a few straps in one wedge of a square tile, which mirrors repeat. A mirror swaps over and under, so laying
// the straps in one order, and in the reverse order in every mirrored wedge, makes each of them weave all along its way.
#include "Pattern.glsl"

uniform float _LineWidth = 0.04;

#ifdef VERTEX
float cellSize() { return 3.5 * _ElementSize; }
#else
float blur;
bool mirrored = false;

// How much of the pixel the straps laid so far cover with their faces, and with faces and edges together.
vec2 weave = vec2(0.0);

// Mirrors the point onto the side of a line through the middle that the normal points to.
void fold(inout vec2 p, vec2 normal)
{
    float height = dot(p, normal);
    mirrored = mirrored != (height < 0.0);
    p -= 2.0 * min(height, 0.0) * normal;
}

// Lays a strap beneath the earlier ones, or above them in a mirrored wedge.
void lay(float dist)
{
    vec2 strap = clamp(0.5 - (abs(dist) - vec2(0.3, 0.5) * _LineWidth) / blur, 0.0, 1.0);
    weave = mirrored ? strap + weave * (1.0 - strap.y) : weave + strap * (1.0 - weave.y);
}

// Each pattern lays its straps and returns the distance from the figure that they enclose in the tile's middle.
#if defined(_PATTERN_TWELVESTAR)
const float POINTS = 12.0, ROSETTE = 0.19;

// A star within a star, whose sides run on to the next tile and around a four-pointed star in each corner.
float layStraps(vec2 p)
{
    const vec2 AT_30 = vec2(0.8660254, 0.5), AT_60 = AT_30.yx, BELOW = vec2(1.0, -1.0);
    float corner = dot(p, AT_30) - 0.6160254;
    fold(p, AT_60 * BELOW);
    fold(p, vec2(0.25881905, -0.96592583));
    lay(corner);
    lay(dot(p, AT_60 * BELOW) - 0.25);
    lay(dot(p, AT_60) - 0.25);
    lay(dot(p, AT_30 * BELOW) - 0.25);
    return min(dot(p, AT_60) - 0.25, -corner);
}
#elif defined(_PATTERN_ARABESQUE)
const float POINTS = 8.0, ROSETTE = 0.27;

// Great rings that link with their neighbours, and a small one threaded through them at each corner.
float layStraps(vec2 p)
{
    float neighbour = length(p - vec2(1.0, 0.0)) - 0.6, small = length(p - 0.5) - 0.3;
    lay(length(p) - 0.6);
    lay(neighbour);
    lay(small);
    return min(neighbour, small);
}
#else
const float POINTS = 8.0, ROSETTE = 0.23;

// Two squares, of which the one standing on its corner runs on into the next star.
float layStraps(vec2 p)
{
    float upright = p.x - 0.35355339, standing = (p.x + p.y - 0.5) * 0.70710678;
    lay(upright);
    lay(standing);
    lay((p.x - p.y - 0.5) * 0.70710678);
    return min(upright, standing);
}
#endif

// The straps must meet their neighbours exactly, so all that varies from tile to tile is the rosette in the middle.
float rosette(vec2 p, vec2 cell)
{
    vec4 place = chance(cell);
    float radius = ROSETTE * (1.0 - 0.6 * _SizeRandomness * place.z);
    float steps = _OffsetAlternate * mod(cell.y, 2.0) + (place.w - 0.5) * _RotationRandomness;
    p = turn(p - (place.xy - 0.5) * 0.08 * _PositionRandomness, direction(steps * TAU / POINTS)) / radius;
    return max(star(p, POINTS, 0.62), 0.26 - length(p)) * radius;
}

vec4 shade()
{
    blur = pixelSize() + 0.1 * _Smoothness;
    vec2 cell = floor(vGrid + 0.5), inTile = vGrid - cell, p = inTile;
    fold(p, vec2(1.0, 0.0));
    fold(p, vec2(0.0, 1.0));
    fold(p, vec2(0.70710678, -0.70710678));
    float figure = layStraps(p);

    vec4 face = premultiplied(_Color1), edge = face * vec4(vec3(0.68), 1.0);
    vec4 inlay = face * max(0.2 * coverage(figure, blur), 0.8 * coverage(rosette(inTile, cell), blur));
    return onBackground(inlay * (1.0 - weave.y) + face * weave.x + edge * (weave.y - weave.x));
}
#endif
