// Put before every shader. A shader is compiled twice, once with VERTEX and once with FRAGMENT defined, and supplies
//
//     vec4 shade()      under #ifdef FRAGMENT: the pixel's colour, premultiplied
//
// To move its corners it also defines MOVES_CORNERS and supplies
//
//     void moveCorner(inout vec2 position, inout vec2 uv, vec2 uv2)      under #ifdef VERTEX
//
// Properties are uniforms of type float, vec2, vec4 or sampler2D; an initialiser is the default. Colours set as
// properties have straight alpha; textures and vColor are premultiplied.

uniform sampler2D _MainTex;

// Unscaled seconds, so that shaders go on moving while the game is paused.
uniform float _Time;

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec2 vUv;

// A mesh's second channel. For a sprite or an image, the way from the middle of its quad, in the units of its position.
VARYING vec2 vUv2;

VARYING vec4 vColor;

vec4 premultiplied(vec4 color) { return vec4(color.rgb * color.a, color.a); }

vec4 over(vec4 front, vec4 back) { return front + back * (1.0 - front.a); }
