#include "Cover.glsl"

#ifdef FRAGMENT
void main() { fragColor = texture(_MainTex, vUV); }
#endif
