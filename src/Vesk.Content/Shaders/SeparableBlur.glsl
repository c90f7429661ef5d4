// Blurs across in the first pass and upward in the second, between targets of one size. At a radius of half a texel
// the weights are 1, 2, 1.
#include "Cover.glsl"
#pragma passes Across Upward

uniform float _BlurRadius;

#ifdef FRAGMENT
vec4 pair(int apart)
{
#ifdef PASS_ACROSS
    return beside(-apart, 0) + beside(apart, 0);
#else
    return beside(0, -apart) + beside(0, apart);
#endif
}

void main() { fragColor = mix(pair(int(_BlurRadius)), pair(int(_BlurRadius) + 1), fract(_BlurRadius)) * 0.5; }
#endif
