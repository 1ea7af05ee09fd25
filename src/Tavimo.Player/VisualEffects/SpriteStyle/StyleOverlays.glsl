// The patterns that are laid over the sprite.

// The point within its cell, in a grid whose every other row is shifted by half a cell.
vec2 inBrickCell(float density)
{
    vec2 grid = vPoint * density;
    return fract(grid + vec2(0.5 * floor(grid.y), 0.0)) - 0.5;
}

float hatching()
{
    float lines = dot(vPoint, vAcrossHatching) * _HatchDensity + _Time * _HatchAnimSpeed;
    float blur = pixel * _HatchDensity;

    // Lines too fine for the screen become an even tone instead of a moire.
    return mix(coverage(abs(fract(lines) - 0.5) - 0.5 * _HatchThickness, blur), _HatchThickness, saturate(3.0 * blur - 1.0));
}

float dots() { return coverage(length(inBrickCell(_DotsDensity)) - _DotsSize, pixel * _DotsDensity + 2.0 * _DotsSoftness); }

float stars()
{
    return coverage(star(inBrickCell(_StarsDensity) / _StarsSize, _StarsPoints, _StarsInnerRadius) * _StarsSize, pixel * _StarsDensity);
}

float sparkles()
{
    vec2 grid = vPoint * _SparklesDensity;
    vec4 luck = chance(floor(grid));
    float twinkle = 0.5 + 0.5 * wave(luck.z + 0.5 * _Time * _SparklesSpeed * (0.7 + 0.6 * luck.w));
    float flash = pow(max(twinkle, 1e-4), 2.0 * _SparklesSharpness);
    float size = 1.1 * _SparklesSize;
    vec2 p = abs(fract(grid) - 0.5 - (luck.xy - 0.5) * (1.0 - 2.0 * size));

    // What four circles leave of the square between their centres.
    float radius = size * flash, blur = pixel * _SparklesDensity;
    float dist = max(radius - length(p - radius), max(p.x, p.y) - radius);
    return coverage(dist - 0.04 * radius, blur) * saturate(radius / blur);
}

vec4 overlays(vec4 surface)
{
#ifdef _HATCHING_ON
    surface = over(premultiplied(_HatchColor) * hatching() * vColor.a, surface);
#endif
#ifdef _DOTS_ON
    surface = over(premultiplied(_DotsColor) * dots() * vColor.a, surface);
#endif
#ifdef _STARS_ON
    surface = over(premultiplied(_StarsColor) * stars() * vColor.a, surface);
#endif
#ifdef _SPARKLES_ON
    surface = over(premultiplied(_SparklesColor) * sparkles() * vColor.a, surface);
#endif
    return surface;
}
