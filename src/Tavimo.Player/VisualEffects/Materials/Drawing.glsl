// What the effects' shaders have in common. A distance is negative inside its shape.

const float PI = 3.14159265, TAU = 6.2831853;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

vec2 direction(float angle) { return vec2(cos(angle), sin(angle)); }

// Turns a point by the angle of a unit vector.
vec2 turn(vec2 p, vec2 by) { return vec2(p.x * by.x - p.y * by.y, p.x * by.y + p.y * by.x); }

// How much of a pixel lies inside a shape whose edge is blurred over a width.
float coverage(float dist, float blur) { return saturate(0.5 - dist / blur); }

// Rises and falls between -1 and 1 once for each whole number, much as a sine does at a fraction of its cost.
float wave(float turns)
{
    float saw = 1.0 - 2.0 * fract(turns);
    return 4.0 * saw * (1.0 - abs(saw));
}

// Four numbers from 0 to 1 that belong to a cell of a grid.
vec4 chance(vec2 cell)
{
    uvec2 index = uvec2(ivec2(cell) + 4099);
    uint bits = index.x * 0x9E3779B1u + index.y * 0x7FEB352Du;
    bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
    bits = (bits ^ bits >> 13) * 0x297A2D39u;
    bits ^= bits >> 16;
    return vec4(ivec4(uvec4(bits, bits >> 8, bits >> 16, bits >> 24) & 255u)) / 255.0;
}

float smoothUnion(float a, float b, float reach)
{
    float overlap = max(reach - abs(a - b), 0.0);
    return min(a, b) - overlap * overlap / (4.0 * reach);
}

// Folds the plane into half of the uppermost of some equal sectors: x is the way from its middle line, y the way out along it.
vec2 foldIntoSector(vec2 p, float sectors)
{
    float angle = abs(fract(atan(p.x, p.y + 1e-9) / TAU * sectors + 0.5) - 0.5) * TAU / sectors;
    return length(p) * direction(angle).yx;
}

// The distance of a folded point from the side that runs from a tip on the middle line down to a valley.
float sideDistance(vec2 folded, float tip, vec2 valley)
{
    vec2 side = valley - vec2(0.0, tip), from = folded - vec2(0.0, tip);
    float dist = length(from - side * saturate(dot(from, side) / dot(side, side)));
    return side.x * from.y < side.y * from.x ? -dist : dist;
}

// A star with a tip upwards, at a radius of 1.
float star(vec2 p, float points, float innerRadius)
{
    return sideDistance(foldIntoSector(p, points), 1.0, innerRadius * direction(PI / points).yx);
}

// A heart that just fits a radius of 1: two round lobes, from which straight sides run down to the tip.
float heart(vec2 p)
{
    const vec2 LOBE = vec2(0.4, 0.3), TIP = vec2(0.0, -0.807), CLEFT = vec2(0.0, 0.6), SIDE = vec2(0.70710678);
    p.x = abs(p.x);
    vec2 fromLobe = p - LOBE, fromTip = p - TIP;
    if (dot(fromLobe, SIDE) > 0.0 || dot(fromLobe, vec2(0.6, 0.8)) > 0.0)
        return length(fromLobe) - 0.5;

    float dist = min(length(p - CLEFT), length(fromTip - SIDE * max(dot(fromTip, SIDE), 0.0)));
    return fromTip.y > fromTip.x ? -dist : dist;
}
