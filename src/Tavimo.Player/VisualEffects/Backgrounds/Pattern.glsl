// What every background has: a turned and scrolling plane of cells, and the colours. A pattern supplies
//
//     float cellSize()      under #ifdef VERTEX: the side of a cell, as a fraction of the background's height
#include "Drawing.glsl"

uniform vec4 _BackgroundColor = vec4(1.0, 0.95, 0.97, 1.0);
uniform float _ElementSize = 0.1, _Spacing = 0.3, _SizeRandomness = 0.2, _OffsetAlternate = 0.5;
uniform float _PositionRandomness = 0.0, _Rotation = 0.0, _RotationRandomness = 0.0, _Smoothness = 0.02;
uniform float _AnimateScroll = 0.0, _ScrollSpeedX = 0.1, _ScrollSpeedY = 0.0;
uniform vec4 _Color1 = vec4(1.0), _Color2 = vec4(1.0), _Color3 = vec4(1.0), _Color4 = vec4(1.0);
uniform vec4 _Color5 = vec4(1.0), _Color6 = vec4(1.0), _Color7 = vec4(1.0), _Color8 = vec4(1.0);
uniform float _ColorCount = 1.0, _Randomize = 1.0;

// The width of what is filled, over its height.
uniform float _Aspect = 1.0;

// The point, counted in cells.
VARYING vec2 vGrid;

#ifndef ORIGIN
#define ORIGIN vec2(0.5)
#endif

#ifdef VERTEX
#define MOVES_CORNERS
float cellSize();

void moveCorner(inout vec2 position, inout vec2 uv, vec2 uv2)
{
    vec2 p = (uv - ORIGIN) * vec2(_Aspect, 1.0) - _AnimateScroll * _Time * vec2(_ScrollSpeedX, _ScrollSpeedY);
    vGrid = turn(p, direction(-radians(_Rotation))) / cellSize();
}
#else
// The size of a pixel in cells. A bake's pixels are not square, and their longer side decides.
float pixelSize()
{
    vec2 right = dFdx(vGrid), up = dFdy(vGrid);
    return sqrt(max(dot(right, right), dot(up, up)));
}

// The point, with a cell's middle on the origin and every other row shifted.
vec2 staggered(float rowHeight)
{
    vec2 grid = vGrid / vec2(1.0, rowHeight) + 0.5;
    return grid + vec2(_OffsetAlternate * mod(floor(grid.y), 2.0), 0.0);
}

// The colour whose turn it is, or the one that luck picks.
vec4 paletteColor(float turnNumber, float luck)
{
    float index = _Randomize > 0.0 ? luck * 0.999 * _ColorCount : mod(turnNumber + 0.5, _ColorCount);
    vec4 low = index < 2.0 ? (index < 1.0 ? _Color1 : _Color2) : (index < 3.0 ? _Color3 : _Color4);
    vec4 high = index < 6.0 ? (index < 5.0 ? _Color5 : _Color6) : (index < 7.0 ? _Color7 : _Color8);
    return index < 4.0 ? low : high;
}

vec4 onBackground(vec4 pattern) { return over(pattern, premultiplied(_BackgroundColor)) * vColor; }
#endif
