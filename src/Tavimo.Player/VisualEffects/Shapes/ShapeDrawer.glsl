// shader: Tavimo/Sprites/ShapeDrawer
#include "Drawing.glsl"

uniform vec4 _FillColor = vec4(1.0, 0.5, 0.5, 1.0);
uniform float _ShapeType = 0.0, _PolygonPoints = 4.0, _PolygonInnerRatio = 0.12, _PolygonPuffiness = 0.0;
uniform float _PolygonPuffinessMode = 1.0, _RingThickness = 0.15, _ShapeRotation = 0.0, _ShapeScale = 1.0;
uniform float _CornerSmoothing = 0.0;
uniform vec4 _OutlineColor = vec4(0.0, 0.0, 0.0, 1.0);
uniform float _OutlineEnabled = 0.0, _OutlineInside = 0.0, _OutlineWidth = 0.02;
uniform vec4 _OuterGlowColor = vec4(1.0, 0.92156863, 0.015686275, 1.0);
uniform float _OuterGlowEnabled = 0.0, _OuterGlowRadius = 0.08, _OuterGlowIntensity = 1.5, _OuterGlowSoftness = 0.5;
uniform vec4 _InnerGlowColor = vec4(1.0, 1.0, 1.0, 1.0);
uniform float _InnerGlowEnabled = 0.0, _InnerGlowRadius = 0.05, _InnerGlowIntensity = 1.5, _InnerGlowOverOutline = 0.0;
uniform float _PulseEnabled = 0.0, _PulseSpeed = 2.0, _PulseAmount = 0.3;
uniform float _HeartbeatEnabled = 0.0, _HeartbeatSpeed = 1.0, _HeartbeatAmount = 0.08;
uniform vec4 _ShimmerColor = vec4(1.0, 1.0, 1.0, 0.4);
uniform float _ShimmerEnabled = 0.0, _ShimmerSpeed = 1.5, _ShimmerWidth = 0.2;

// The point in the shape's own frame, and what is the same all over the quad.
VARYING vec2 vPoint;
flat VARYING float vRadius, vPulse;

#ifdef VERTEX
#define MOVES_CORNERS
float thump(float beat, float at) { return exp(-180.0 * (beat - at) * (beat - at)); }

void moveCorner(inout vec2 position, inout vec2 uv, vec2 uv2)
{
    float beat = fract(_Time * _HeartbeatSpeed);
    vRadius = _ShapeScale / 3.0 * (1.0 + _HeartbeatEnabled * _HeartbeatAmount * (thump(beat, 0.2) + 0.6 * thump(beat, 0.45)));
    vPulse = 1.0 + _PulseEnabled * _PulseAmount * sin(_Time * _PulseSpeed);
    vPoint = turn(uv - 0.5, direction(-radians(_ShapeRotation)));
}
#else
const float POLYGON = 0.0, HEART = 1.0, FACES = 1.0;

float polygon(vec2 p, float radius)
{
    vec2 folded = foldIntoSector(p, _PolygonPoints), toValley = direction(PI / _PolygonPoints).yx;
    vec2 valley = toValley * toValley.y * max(_PolygonInnerRatio, 0.01) * radius;
    if (_PolygonPuffinessMode == FACES)
    {
        // Nothing at the tips and most between them; it fades towards the middle, where all the faces meet.
        vec2 side = valley - vec2(0.0, radius);
        float fromValley = 1.0 - saturate(dot(folded - vec2(0.0, radius), side) / dot(side, side));
        return sideDistance(folded, radius, valley) - 0.5 * _PolygonPuffiness * radius * (1.0 - fromValley * fromValley);
    }

    // Each tip ends inside a bulb.
    float bulb = 0.6 * _PolygonPuffiness * radius;
    return smoothUnion(sideDistance(folded, radius - bulb, valley), length(folded - vec2(0.0, radius - bulb)) - bulb, 0.5 * bulb + 1e-5);
}

float shape(vec2 p)
{
    // A smaller shape grown back to size has round corners.
    float rounding = min(_CornerSmoothing, 0.9 * vRadius), radius = vRadius - rounding;
    if (_ShapeType == POLYGON)
        return polygon(p, radius) - rounding;
    if (_ShapeType == HEART)
        return heart(p / radius) * radius - rounding;

    float halfBand = _RingThickness * vRadius;
    return abs(length(p) - vRadius + halfBand) - halfBand;
}

vec4 glow(vec4 color, float dist, float radius, float intensity, float power)
{
    return premultiplied(color) * saturate(pow(max(1.0 - dist / radius, 1e-6), power) * intensity * vPulse);
}

vec4 shade()
{
    float pixel = length(vec2(dFdx(vPoint.x), dFdy(vPoint.x)));
    float dist = shape(vPoint);
    float width = _OutlineEnabled * _OutlineWidth;
    float fromRim = dist - width * (1.0 - _OutlineInside), fromFill = fromRim + width;

    vec4 innerGlow = _InnerGlowEnabled
        * glow(_InnerGlowColor, -mix(fromFill, fromRim, _InnerGlowOverOutline), _InnerGlowRadius, _InnerGlowIntensity, 2.0);
    float outline = _OutlineEnabled * coverage(-fromFill, pixel);
    vec4 body = mix(premultiplied(_FillColor), premultiplied(_OutlineColor), outline);
    body = over(innerGlow * (1.0 - outline * (1.0 - _InnerGlowOverOutline)), body);

    float sweep = 2.4 * fract(0.3 * _Time * _ShimmerSpeed) - 1.2;
    float sheen = 1.0 - smoothstep(0.0, _ShimmerWidth, abs(dot(vUv - 0.5, vec2(0.8, -0.6)) - sweep));
    body = over(premultiplied(_ShimmerColor) * sheen * _ShimmerEnabled, body);

    // The glow is gone before the quad ends, so that the quad's edge never shows.
    vec2 toEdge = 0.5 - abs(vUv - 0.5);
    vec4 outerGlow = _OuterGlowEnabled * saturate(25.0 * min(toEdge.x, toEdge.y))
        * glow(_OuterGlowColor, fromRim, _OuterGlowRadius, _OuterGlowIntensity, 0.5 + 3.5 * _OuterGlowSoftness);
    return mix(outerGlow, body, coverage(fromRim, pixel)) * vColor;
}
#endif
