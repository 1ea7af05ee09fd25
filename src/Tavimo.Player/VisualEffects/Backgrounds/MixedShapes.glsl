// shader: Tavimo/UI/MixedShapes
#include "Glowing.glsl"

#ifdef FRAGMENT
// A disc, a heart, a triangle, a diamond or a star. Each kind is two cells from its like in the row above.
float shape(Element it)
{
    const float ROUNDING = 0.16, CORE = 1.0 - ROUNDING;
    float kind = floor(mod(it.cell.x + 3.0 * it.cell.y + 0.5, 5.0));
    if (kind == 0.0)
        return length(it.p) - 0.75;
    if (kind == 2.0)
        return heart(it.p);

    vec2 form = kind == 1.0 ? vec2(3.0, 0.5) : kind == 3.0 ? vec2(4.0, 0.707) : vec2(5.0, 0.45);
    return star(it.p / CORE, form.x, form.y) * CORE - ROUNDING;
}

vec4 shade()
{
    Element it = findElement();
    return onBackground(glowing(it, shape(it)));
}
#endif
