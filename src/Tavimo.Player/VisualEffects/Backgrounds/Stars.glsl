// shader: Tavimo/UI/Stars
#include "Glowing.glsl"

uniform float _Points = 5.0, _InnerRadius = 0.4, _StarRoundness = 0.0;

#ifdef FRAGMENT
vec4 shade()
{
    Element it = findElement();
    float rounding = 0.6 * _StarRoundness, core = 1.0 - rounding;
    return onBackground(glowing(it, star(it.p / core, _Points, _InnerRadius) * core - rounding));
}
#endif
