// shader: Tavimo/UI/PolkaDots
#include "Glowing.glsl"

#ifdef FRAGMENT
vec4 shade()
{
    Element it = findElement();

    // A turned circle would look no different, so dots that are turned at random are a little oval, as if dabbed by hand.
    return onBackground(glowing(it, length(it.p * vec2(1.0, 1.0 + 0.2 * _RotationRandomness)) - 1.0));
}
#endif
