// shader: Tavimo/UI/RadialGlow

uniform vec4 _BackgroundColor = vec4(0.8, 0.2, 0.2, 1.0);
uniform vec4 _GlowColor = vec4(1.0, 1.0, 1.0, 1.0);
uniform float _ScaleX = 1.5, _ScaleY = 1.0, _CenterX = 0.5, _CenterY = 0.5;
uniform float _FocalOffsetX = 0.0, _FocalOffsetY = 0.0, _Falloff = 2.0;

#ifdef FRAGMENT
vec4 shade()
{
    // Here the ellipse is the unit circle. The focus is kept inside it, where every ray from it meets the edge.
    vec2 radii = 0.5 * vec2(_ScaleX, _ScaleY);
    vec2 focus = vec2(_FocalOffsetX, _FocalOffsetY) / radii;
    focus *= 0.95 / max(length(focus), 0.95);
    vec2 ray = (vUv - vec2(_CenterX, _CenterY)) / radii - focus;

    float along = dot(ray, focus), room = 1.0 - dot(focus, focus);
    float wayToEdge = min((along + sqrt(along * along + dot(ray, ray) * room)) / room, 1.0);
    float glow = pow(max(1.0 - wayToEdge * wayToEdge, 1e-6), _Falloff);
    return mix(premultiplied(_BackgroundColor), premultiplied(_GlowColor), glow) * vColor;
}
#endif
