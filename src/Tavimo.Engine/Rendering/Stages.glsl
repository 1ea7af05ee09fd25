// Put after every shader: the two entry points.

#ifdef VERTEX
layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec2 aUv2;
layout(location = 3) in vec4 aColor;

// The rows of the affine map onto the viewport.
uniform vec4 _ProjectX;
uniform vec4 _ProjectY;

void main()
{
    vec2 position = aPosition;
    vUv = aUv;
    vUv2 = aUv2;
    vColor = aColor;
#ifdef MOVES_CORNERS
    moveCorner(position, vUv, aUv2);
#endif
    vec3 point = vec3(position, 1.0);
    gl_Position = vec4(dot(_ProjectX.xyz, point), dot(_ProjectY.xyz, point), 0.0, 1.0);
}
#else
out vec4 fragment;

void main() { fragment = shade(); }
#endif
