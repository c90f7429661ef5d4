// Turns a camera's picture into a cube map's face, whose rows run from the top.
#include "Cover.glsl"

#ifdef FRAGMENT
void main() { fragColor = texture(_MainTex, vec2(vUV.x, 1.0 - vUV.y)); }
#endif
