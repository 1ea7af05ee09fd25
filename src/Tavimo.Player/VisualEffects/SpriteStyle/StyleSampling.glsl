// Reads the sprite without ever seeing its neighbours in a shared texture.

// The size of a pixel in the sprite's units, and the level of the texture that matches it.
float pixel, sharpLevel;

float levelFor(float size) { return max(log2(size * vUnitInUv.x / vTexel.x), 0.0); }

void measurePixel()
{
    pixel = length(vec2(dFdx(vPoint.x), dFdy(vPoint.x)));
    sharpLevel = levelFor(0.7 * pixel);
}

bool isWithin(vec2 uv, vec4 rect) { return all(greaterThanEqual(vec4(uv, rect.zw), vec4(rect.xy, uv))); }

vec4 pictureAt(vec2 uv)
{
    vec2 inset = 0.5 * vTexel * exp2(ceil(sharpLevel));
    vec4 color = textureLod(_MainTex, clamp(uv, _SpriteRect.xy + inset, _SpriteRect.zw - inset), sharpLevel);
    return isWithin(uv, _SpriteRect) ? color : vec4(0.0);
}

// A way to read the silhouette within a rectangle, blurred alike at the picture's edges and at the rectangle's.
struct Lens
{
    vec2 middle, halfSize, readable, sharpness;
    float level;
};

Lens lensFor(vec4 rect, float blur)
{
    // A whole level is read once, where one between two levels is read twice.
    float level = floor(levelFor(blur) + 0.5);
    vec2 footprint = vTexel * exp2(level), halfSize = 0.5 * (rect.zw - rect.xy);
    return Lens(rect.xy + halfSize, halfSize, max(halfSize - 0.5 * footprint, 0.0), 1.0 / footprint, level);
}

float alphaAt(vec2 uv, Lens lens)
{
    vec2 offset = uv - lens.middle;
    vec2 inside = clamp((lens.halfSize - abs(offset)) * lens.sharpness + 0.5, 0.0, 1.0);
    return textureLod(_MainTex, lens.middle + clamp(offset, -lens.readable, lens.readable), lens.level).a * inside.x * inside.y;
}

// Whether the texture is empty for some way around. One coarse tap here saves many fine ones.
bool isClearAround(vec2 uv, float radius)
{
    return _HasMipmaps > 0.0 && textureLod(_MainTex, uv, ceil(levelFor(2.2 * max(radius, pixel)))).a == 0.0;
}

// The share of a disc that the sprite covers. The taps lie on a sunflower spiral and each is blurred over its own patch.
float coveredShare(vec2 uv, float radius, float taps)
{
    const vec2 GOLDEN_TURN = vec2(-0.73736888, 0.67549029);
    Lens lens = lensFor(_SpriteRect, max(1.8 * radius * inversesqrt(taps), pixel));
    vec2 heading = vec2(1.0, 0.0), stride = 0.8 * radius * inversesqrt(taps) * vUnitInUv;
    float sum = 0.0;
    for (float tap = 0.5; tap < taps; tap++)
    {
        sum += alphaAt(uv + heading * stride * sqrt(tap), lens);
        heading = turn(heading, GOLDEN_TURN);
    }
    return sum / taps;
}
