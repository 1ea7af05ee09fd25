// The styles that follow the sprite's silhouette. Each adds to what covers the sprite and to what lies behind it.

const float INSIDE = 1.0, CENTER = 2.0;

vec4 shadow(vec2 uv, float alpha)
{
    vec2 middle = 0.5 * (_SpriteRect.xy + _SpriteRect.zw);
    uv = middle + (uv - middle + vToLight * _ShadowDistance * vUnitInUv) / _ShadowSize;

    // Spreading blurs further, and then counts even a little cover as full shade.
    float radius = _ShadowSoftness + 0.1 * _ShadowSpread;
    if (alpha == 1.0 || isClearAround(uv, radius))
        return vec4(0.0);

    float share = coveredShare(uv, radius, floor(_Samples / 2.0));
    return premultiplied(_ShadowColor) * smoothstep(0.0, 1.0 - 0.75 * _ShadowSpread, share);
}

void addGlow(vec2 uv, float alpha, inout vec4 surface, inout vec4 behind)
{
    if (alpha == 1.0 && _InnerGlow == 0.0 || isClearAround(uv, _GlowSize))
        return;

    float share = coveredShare(uv, _GlowSize, _Samples);
    float strength = _GlowIntensity * (1.0 + _GlowPulse * _PulseAmount * sin(_Time * _PulseSpeed));
    vec2 nearness = clamp(2.0 * vec2(share, 1.0 - share), 1e-6, 1.0);
    vec2 glow = min(pow(nearness, vec2(0.5 + 1.5 * _GlowSoftness)) * strength, 1.0) * vColor.a;
    behind = over(premultiplied(_GlowColor) * glow.x, behind);
    surface = over(premultiplied(_GlowColor) * glow.y * _InnerGlow, surface);
}

vec4 outlineColor(vec2 uv)
{
    float along = _UseGradient * saturate(dot(vPoint, vGradient) + 0.5);
    vec4 color = mix(premultiplied(_OutlineColor), premultiplied(_OutlineColor2), along) * vColor.a;
    if (_DashedOutline > 0.0)
    {
        vec2 around = vPoint / _DashAspect;
        color *= coverage(abs(fract(atan(around.y, around.x) / TAU * _DashRepeat) - 0.5) - 0.5 * _DashLength, pixel * _DashRepeat / PI);
    }

    // A piece that is outlined as a part of its whole picture stops at its cuts, where its neighbours take over.
    vec4 isCut = step(vTexel.xyxy, abs(_SpriteRect - _OutlineRect));
    return isWithin(uv, mix(vec4(-9.0, -9.0, 9.0, 9.0), _SpriteRect, isCut)) ? color : vec4(0.0);
}

void addOutline(vec2 uv, float alpha, inout vec4 surface, inout vec4 behind)
{
    bool outwards = _OutlinePos != INSIDE, inwards = _OutlinePos >= INSIDE;
    float radius = _OutlinePos == CENTER ? 0.5 * _OutlineWidth : _OutlineWidth;
    if (!(outwards && alpha < 1.0 || inwards && alpha > 0.0) || isClearAround(uv, radius))
        return;

    // The line is wherever a ring around the pixel crosses the silhouette.
    Lens lens = lensFor(_OutlineRect, max(0.4 * radius * _OutlineSoftness, pixel));
    vec2 spoke = vec2(radius, 0.0);
    float most = alpha, least = alpha, sum = 0.0;
    for (float tap = 0.0; tap < _Samples; tap++)
    {
        float found = alphaAt(uv + spoke * vUnitInUv, lens);
        most = max(most, found);
        least = min(least, found);
        sum += found;
        spoke = turn(spoke, vToNextSpoke);
    }

    vec2 nearness = min(2.0 * vec2(sum, _Samples - sum) / _Samples, 1.0);
    vec2 line = mix(vec2(most, 1.0 - least), nearness * nearness, _OutlineSoftness) * vec2(outwards, inwards) * saturate(radius / pixel);
    vec4 color = outlineColor(uv);
    behind = over(color * line.x, behind);
    surface = over(color * line.y, surface);
}
