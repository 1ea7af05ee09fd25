// shader: Tavimo/Sprites/SpriteStyleEffects
#include "Drawing.glsl"

uniform float _Expand = 0.25, _FillAlpha = 1.0;
uniform vec4 _ShadowColor = vec4(0.0, 0.0, 0.0, 0.5);
uniform float _ShadowSize = 1.0, _ShadowDistance = 0.08, _ShadowAngle = 135.0, _ShadowSpread = 0.0;
uniform float _ShadowSoftness = 0.03;
uniform vec4 _GlowColor = vec4(1.0, 0.8, 0.2, 1.0);
uniform float _GlowSize = 0.05, _GlowIntensity = 1.5, _GlowSoftness = 0.5, _InnerGlow = 0.0;
uniform float _GlowPulse = 0.0, _PulseSpeed = 2.0, _PulseAmount = 0.3;
uniform vec4 _OutlineColor = vec4(0.0, 0.0, 0.0, 1.0);
uniform vec4 _OutlineColor2 = vec4(1.0, 1.0, 1.0, 1.0);
uniform float _OutlineWidth = 0.03, _OutlineSoftness = 0.0, _OutlinePos = 0.0, _UseGradient = 0.0;
uniform float _GradientAngle = 0.0;
uniform float _WigglyAmount = 0.01, _WigglyFrequency = 30.0, _WigglySpeed = 2.0, _WigglyLayers = 2.0;
uniform float _PosterizeLevels = 4.0;
uniform vec4 _HatchColor = vec4(0.0, 0.0, 0.0, 0.3);
uniform float _HatchDensity = 50.0, _HatchAngle = 45.0, _HatchThickness = 0.3, _HatchAnimSpeed = 0.0;
uniform float _PaperNoise = 0.1, _PaperScale = 100.0;
uniform vec4 _DotsColor = vec4(0.0, 0.0, 0.0, 0.5);
uniform float _DotsDensity = 20.0, _DotsSize = 0.3, _DotsSoftness = 0.02;
uniform vec4 _StarsColor = vec4(1.0, 0.9, 0.0, 0.8);
uniform float _StarsDensity = 10.0, _StarsSize = 0.25, _StarsPoints = 5.0, _StarsInnerRadius = 0.4;
uniform vec4 _SparklesColor = vec4(1.0, 1.0, 0.8, 1.0);
uniform float _SparklesDensity = 8.0, _SparklesSize = 0.2, _SparklesSpeed = 1.0, _SparklesSharpness = 1.0;
uniform vec4 _SketchColor = vec4(0.1, 0.05, 0.0, 1.0);
uniform float _SketchThreshold = 0.2, _SketchIntensity = 1.0, _SketchThickness = 1.0, _SketchDesaturate = 0.0;
uniform float _PaintRadius = 2.0, _PaintThickness = 1.0, _PaintIntensity = 1.0, _PaintBrushStrength = 0.0;
uniform float _PaintBrushScale = 20.0, _PaintBrushLength = 5.0, _PaintBrushAngle = 0.0;
uniform float _Samples = 16.0;
uniform float _DashedOutline = 0.0, _DashRepeat = 8.0, _DashLength = 0.5;
uniform vec2 _DashAspect = vec2(1.0);
uniform vec4 _SpriteRect = vec4(0.0, 0.0, 1.0, 1.0), _OutlineRect = vec4(0.0, 0.0, 1.0, 1.0);
uniform float _HasMipmaps = 0.0;

// All lengths are in units of the sprite's shorter side. The point is measured from the sprite's middle.
VARYING vec2 vPoint;
flat VARYING vec2 vUnitInUv, vTexel;

// Directions that are the same all over the sprite, and too dear to work out for each pixel.
flat VARYING vec2 vToLight, vGradient, vToNextSpoke, vAcrossHatching;

#ifdef VERTEX
#define MOVES_CORNERS

// How far beyond the sprite its effects can draw. Pixels further out would only cost time.
float reach()
{
    float furthest = 0.0;
#ifdef _SHADOW_ON
    furthest = _ShadowDistance + _ShadowSoftness + 0.1 * _ShadowSpread + max(_ShadowSize - 1.0, 0.0);
#endif
#ifdef _GLOW_ON
    furthest = max(furthest, 1.3 * _GlowSize);
#endif
#ifdef _OUTLINE_ON
    furthest = max(furthest, _OutlineWidth + 0.01);
#endif
#ifdef _WIGGLY_ON
    furthest += 2.0 * _WigglyAmount;
#endif
    return furthest;
}

void moveCorner(inout vec2 position, inout vec2 uv, vec2 uv2)
{
    vTexel = 1.0 / vec2(textureSize(_MainTex, 0));
    vec2 size = (_SpriteRect.zw - _SpriteRect.xy) / vTexel, middle = 0.5 * (_SpriteRect.xy + _SpriteRect.zw);
    vUnitInUv = min(size.x, size.y) * vTexel;

    float growth = 2.0 * min(_Expand, reach());
    position += uv2 * growth;
    uv += (uv - middle) * growth;
    vPoint = (uv - middle) / vUnitInUv;

    vToLight = direction(radians(_ShadowAngle));
    vGradient = direction(radians(_GradientAngle));
    vToNextSpoke = direction(TAU / _Samples);
    vAcrossHatching = direction(radians(_HatchAngle + 90.0));
}
#else
#include "StyleSampling.glsl"
#include "StyleEdges.glsl"
#include "StyleMedia.glsl"
#include "StyleOverlays.glsl"

vec2 wiggle()
{
    vec2 shift = vec2(0.0);
    float pace = 1.0;
    for (float layer = 0.0; layer < _WigglyLayers; layer++)
    {
        vec2 turns = (vPoint.yx * _WigglyFrequency * pace + _Time * _WigglySpeed * vec2(1.0, -1.3)) / TAU + 0.37 * layer;
        shift += vec2(wave(turns.x), wave(turns.y)) / pace;
        pace *= -1.9;
    }
    return shift * _WigglyAmount * vUnitInUv;
}

vec4 shade()
{
    measurePixel();
    vec2 uv = vUv;
#ifdef _WIGGLY_ON
    uv += wiggle();
#endif

    vec4 picture = pictureAt(uv);
    float alpha = picture.a;

    // Styles work on the sprite as if it were opaque, and its own alpha then cuts them out.
    vec3 color = picture.rgb / max(alpha, 1e-4);
    vec4 surface = overlays(vec4(restyled(color, alpha, uv) * vColor.rgb, vColor.a) * _FillAlpha);

    // What lies behind the sprite is left out beneath it, or it would show through a faded fill.
    vec4 behind = vec4(0.0);
#ifdef _SHADOW_ON
    behind = shadow(uv, alpha) * vColor.a;
#endif
#ifdef _GLOW_ON
    addGlow(uv, alpha, surface, behind);
#endif
#ifdef _OUTLINE_ON
    addOutline(uv, alpha, surface, behind);
#endif
    return mix(behind, surface, alpha);
}
#endif
