// shader: Tavimo/UI/SpriteRepeat
#include "Pattern.glsl"

uniform sampler2D _PatternTex;
uniform vec4 _TintColor = vec4(1.0);

#ifdef VERTEX
float cellSize() { return 2.0 * _ElementSize; }
#else
vec4 shade()
{
    vec2 grid = staggered(1.0), cell = floor(grid);
    vec4 place = chance(cell);

    // The picture fills its cell, so that tiles join, and shrinks only to make room for being moved and turned.
    float slack = 0.35 * _PositionRandomness;
    float size = (1.0 - slack) / mix(1.0, sqrt(2.0), saturate(4.0 * _RotationRandomness));
    vec2 p = turn(grid - cell - 0.5 - (place.xy - 0.5) * slack, direction((place.w - 0.5) * _RotationRandomness * TAU)) / size;

    vec2 texels = vec2(textureSize(_PatternTex, 0));
    float longer = max(texels.x, texels.y);
    p *= longer / texels;
    vec4 picture = textureLod(_PatternTex, p + 0.5, log2(0.7 * pixelSize() * longer / size));
    return onBackground(picture * premultiplied(_TintColor) * step(max(abs(p.x), abs(p.y)), 0.5));
}
#endif
