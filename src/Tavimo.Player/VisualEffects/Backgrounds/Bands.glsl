// Patterns of bands that follow one another along a single measure.
#include "Pattern.glsl"

#ifdef VERTEX
float cellSize() { return _ElementSize * (1.0 + _Spacing); }
#else
// Draws bands counted by `across`, which ripple as `along` goes by.
vec4 bands(float across, float along, float pixel)
{
    float band = floor(across + 0.5);
    vec4 place = chance(vec2(band, 0.0)), luck = chance(vec2(band, 1.0));
    float halfWidth = 0.5 / (1.0 + _Spacing) * (1.0 - 0.7 * _SizeRandomness * place.z);
    float shift = (1.0 - 2.0 * _OffsetAlternate) * (2.0 * mod(band, 2.0) - 1.0) + _PositionRandomness * (2.0 * place.x - 1.0)
        + _RotationRandomness * wave(along + place.w);
    float offset = across - band, blur = pixel + _Smoothness;
    float dist = abs(offset - clamp(shift, -1.0, 1.0) * (0.5 - halfWidth)) - halfWidth;
    vec4 color = premultiplied(paletteColor(band, luck.x)) * coverage(dist, blur);

    // Bands that touch blend into each other, with no seam of background between them.
    float toNext = 0.5 - abs(offset), next = band + sign(offset);
    if (_Spacing + _SizeRandomness == 0.0)
        color += premultiplied(paletteColor(next, chance(vec2(next, 1.0)).x)) * coverage(toNext, blur);
    return onBackground(color);
}
#endif
