// Patterns of one element to a cell. An element never leaves its cell, so that a pixel has only one to look at.
#include "Pattern.glsl"

uniform float _AnimateScale = 0.0, _ScaleMin = 0.8, _ScaleMax = 1.2, _ScaleSpeed = 1.0;
uniform float _ScaleRandomization = 0.5;
uniform float _AnimateRotation = 0.0, _RotationSwing = 15.0, _RotationSpeed = 1.0, _RotationRandomization = 0.5;
uniform float _AnimatePosition = 0.0, _PositionSwing = 0.03, _PositionSpeed = 1.0, _PositionRandomization = 0.5;

// Makes up for an element that fills little of the circle around it.
#ifndef ENLARGED
#define ENLARGED 1.0
#endif

// A flat element has lower rows, and in them room to turn only a little.
#ifndef ROW_HEIGHT
#define ROW_HEIGHT 1.0
#define MOST_TURNS 1.0
#endif

#ifdef VERTEX
float cellSize() { return ENLARGED * _ElementSize * (1.0 + _Spacing); }
#else
struct Element
{
    // The pixel in the element's own frame, where its radius is 1; the width of its edge and the way to the cell's edge likewise.
    vec2 p;
    float blur, room;

    vec2 cell;
    vec4 color, luck;
};

// From -1 to 1. Randomization takes the elements out of step.
float sway(float speed, float randomization, float luck) { return wave(0.25 * _Time * speed + randomization * luck); }

Element findElement()
{
    Element it;
    vec2 grid = staggered(ROW_HEIGHT);
    it.cell = floor(grid);
    vec4 place = chance(it.cell);
    it.luck = chance(it.cell + 517.0);
    it.color = paletteColor(it.cell.x + 2.0 * it.cell.y, it.luck.x);

    float swing = 2.5 * _PositionSwing * _AnimatePosition;
    float largest = mix(1.0, max(_ScaleMin, _ScaleMax), _AnimateScale);
    float radius = min(0.5 / (1.0 + _Spacing), (0.495 - swing) / largest) * (1.0 - 0.7 * _SizeRandomness * place.z);
    vec2 inCell = grid - it.cell - 0.5;
    vec2 p = inCell - (2.0 * place.xy - 1.0) * _PositionRandomness * (0.495 - swing - radius * largest);
    if (_AnimatePosition > 0.0)
    {
        p.x -= swing * sway(0.7 * _PositionSpeed, _PositionRandomization, it.luck.z);
        p.y -= swing * sway(_PositionSpeed, _PositionRandomization, it.luck.w);
    }
    if (_AnimateScale > 0.0)
        radius *= mix(_ScaleMin, _ScaleMax, 0.5 + 0.5 * sway(_ScaleSpeed, _ScaleRandomization, it.luck.y));

    float turns = (place.w - 0.5) * _RotationRandomness * MOST_TURNS;
    if (_AnimateRotation > 0.0)
        turns += _RotationSwing / 360.0 * sway(_RotationSpeed, _RotationRandomization, it.luck.z);

    it.p = turn(p * vec2(1.0, ROW_HEIGHT), normalize(vec2(wave(turns + 0.25), wave(turns)))) / radius;
    it.blur = pixelSize() / radius + 2.0 * _Smoothness;
    it.room = (0.5 - max(abs(inCell.x), abs(inCell.y))) / radius;
    return it;
}

// An element of one colour all over, cut out along its edge.
vec4 cutOut(Element it, vec3 color, float dist) { return premultiplied(vec4(color, it.color.a)) * coverage(dist, it.blur); }
#endif
