// shader: Sprites/Default

uniform vec2 _MainTexOffset;

#ifdef FRAGMENT
vec4 shade()
{
#ifdef SHIFTED
    return textureLod(_MainTex, fract(vUv + _MainTexOffset), 0.0) * vColor;
#else
    // Half a level sharper than the default keeps outlines crisp between two sizes of the picture.
    return texture(_MainTex, vUv, -0.5) * vColor;
#endif
}
#endif
