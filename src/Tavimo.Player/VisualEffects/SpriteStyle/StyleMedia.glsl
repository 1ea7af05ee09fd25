// The styles that redraw the sprite's own colours: paint, poster, pencil and paper.

float lightness(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

// Smooth noise from -1 to 1.
float grain(vec2 p)
{
    vec2 cell = floor(p), t = smoothstep(0.0, 1.0, p - cell);
    float low = mix(chance(cell).x, chance(cell + vec2(1.0, 0.0)).x, t.x);
    float high = mix(chance(cell + vec2(0.0, 1.0)).x, chance(cell + 1.0).x, t.x);
    return 2.0 * mix(low, high, t.y) - 1.0;
}

// Takes the colour of the calmest of the four quadrants around the pixel, which flattens areas and keeps their edges.
vec3 painted(vec2 uv)
{
    vec4 red = vec4(0.0), green = red, blue = red, energy = red, weight = vec4(1e-4);
    vec2 stride = _PaintThickness * max(vTexel, pixel * vUnitInUv);
    for (float y = -_PaintRadius; y <= _PaintRadius; y++)
    {
        for (float x = -_PaintRadius; x <= _PaintRadius; x++)
        {
            vec4 found = pictureAt(uv + vec2(x, y) * stride);
            vec4 quadrants = step(0.0, vec4(-x, x, -x, x)) * step(0.0, vec4(-y, -y, y, y));
            red += quadrants * found.r;
            green += quadrants * found.g;
            blue += quadrants * found.b;
            energy += quadrants * dot(found.rgb, found.rgb) / max(found.a, 1e-4);
            weight += quadrants * found.a;
        }
    }

    red /= weight;
    green /= weight;
    blue /= weight;
    vec4 unrest = max(energy / weight - red * red - green * green - blue * blue, 0.0) + 0.002;
    vec4 calm = weight / (unrest * unrest);
    vec3 color = vec3(dot(red, calm), dot(green, calm), dot(blue, calm)) / dot(calm, vec4(1.0));

    // Where the picture is flat and has no edge to follow, strokes run around its middle.
    vec2 across = vec2(dot(green, vec4(-1.0, 1.0, -1.0, 1.0)), dot(green, vec4(-1.0, -1.0, 1.0, 1.0))) + 0.2 * vPoint + 1e-5;
    float heading = floor((atan(across.y, across.x) + radians(_PaintBrushAngle)) * 8.0 / PI + 0.5) * PI / 8.0;
    vec2 stroke = turn(vPoint, direction(-heading)) * 3.0 * _PaintBrushScale / vec2(1.0, _PaintBrushLength);
    return color * (1.0 + 0.6 * _PaintBrushStrength * grain(stroke));
}

float inkAt(vec2 uv)
{
    vec4 found = pictureAt(uv);
    return lightness(found.rgb) + found.a;
}

vec3 sketched(vec3 color, vec2 uv)
{
    vec2 rising = _SketchThickness * max(vTexel, 0.5 * pixel * vUnitInUv), falling = rising * vec2(1.0, -1.0);
    float edge = length(vec2(inkAt(uv + rising) - inkAt(uv - rising), inkAt(uv + falling) - inkAt(uv - falling)));
    float line = saturate(smoothstep(0.5 * _SketchThreshold, 2.0 * _SketchThreshold + 0.25, edge) * _SketchIntensity);
    color = mix(color, vec3(0.6 + 0.4 * lightness(color)), _SketchDesaturate);
    return mix(color, _SketchColor.rgb, line * _SketchColor.a);
}

vec3 restyled(vec3 color, float alpha, vec2 uv)
{
#ifdef _PAINT_ON
    if (alpha > 0.0)
        color = mix(color, painted(uv), _PaintIntensity);
#endif
#ifdef _POSTERIZE_ON
    // Stepping the lightness alone keeps the hues, which stepping each channel would shift.
    float light = lightness(color) + 1e-3;
    color *= floor(light * _PosterizeLevels + 0.5) / _PosterizeLevels / light;
#endif
#ifdef _SKETCH_ON
    color = sketched(color, uv);
#endif
#ifdef _PAPER_ON
    color += _PaperNoise * grain(turn(vPoint, vec2(0.8, 0.6)) * _PaperScale);
#endif
    return clamp(color, 0.0, 1.0);
}
