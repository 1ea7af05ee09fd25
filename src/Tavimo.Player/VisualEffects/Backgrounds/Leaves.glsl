// shader: Tavimo/UI/Leaves
#define ENLARGED 1.3
#include "Scatter.glsl"

uniform vec4 _VeinColor = vec4(0.3, 0.5, 0.2, 1.0);
uniform float _LeafWidth = 0.6, _Pointiness = 2.0, _VeinWidth = 0.03;

#ifdef FRAGMENT
const float FOOT = -0.7, BLADE = 0.97 - FOOT;

vec4 shade()
{
    Element it = findElement();

    // The leaf bends a little, to one side or the other.
    float x = it.p.x + (it.luck.y < 0.5 ? 0.14 : -0.14) * it.p.y * it.p.y, side = abs(x);
    float along = (it.p.y - FOOT) / BLADE, t = clamp(along, 1e-3, 0.999);

    // The blade is round at its foot and drawn out to its tip; its slope turns the gap from its edge into a distance.
    float taper = 0.2 + 0.4 * _Pointiness;
    float halfWidth = _LeafWidth * (1.05 + 0.42 * _Pointiness) * sqrt(t) * pow(1.0 - t, taper);
    float slope = halfWidth * (0.5 / t - taper / (1.0 - t)) / BLADE;
    float blade = max((side - halfWidth) * inversesqrt(1.0 + min(slope * slope, 8.0)), (abs(along - 0.5) - 0.5) * BLADE);

    float midrib = max(side - _VeinWidth * (1.5 - 1.2 * along), max(along - 0.85, -0.95 - it.p.y));
    float ribs = abs(fract((it.p.y - 0.9 * side) * 2.8) - 0.5) / 3.8 - 0.6 * _VeinWidth;
    float veins = coverage(min(midrib, max(ribs, max(side + 0.1 - 0.9 * halfWidth, along - 0.85))), it.blur);
    vec4 leaf = cutOut(it, it.color.rgb * (0.92 + 0.08 * coverage(x, it.blur)), blade);
    return onBackground(over(premultiplied(_VeinColor) * veins, leaf));
}
#endif
