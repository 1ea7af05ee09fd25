// shader: Sprites/Default

uniform vec2 _MainTexOffset;

#ifdef FRAGMENT
vec4 shade()
{
#if defined(FLAT)
    return vColor;
#elif defined(SHIFTED)
    return textureLod(_MainTex, fract(vUv + _MainTexOffset), 0.0) * vColor;
#else
    return texture(_MainTex, vUv) * vColor;
#endif
}
#endif
