// Blurs across in the first pass and upward in the second. At a radius of half a texel the weights are 1, 2, 1.
#include "Cover.glsl"
#pragma passes Across Upward

uniform float _BlurRadius;

#ifdef FRAGMENT
void main()
{
#ifdef PASS_ACROSS
    vec2 aside = vec2(_BlurRadius * _TargetSize.z, 0.0);
#else
    vec2 aside = vec2(0.0, _BlurRadius * _TargetSize.w);
#endif
    fragColor = (textureLod(_MainTex, vUV - aside, 0.0) + textureLod(_MainTex, vUV + aside, 0.0)) * 0.5;
}
#endif
