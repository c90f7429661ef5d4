// One of the steps that blur a reflection; each reaches further than the one before. The second pass is turned by
// 45 degrees, which rounds the box off.
#include "Cover.glsl"
#pragma passes Square Diamond

uniform float _BlurScale;
uniform float _BlurStep;
uniform float _AspectRatio = 1.0;
uniform float _CosPower = 1.0; // higher is sharper
uniform float _SampleMip;

#ifdef FRAGMENT
vec4 pair(vec2 toward)
{
    vec2 aside = toward / vec2(_AspectRatio, 1.0) * (_BlurScale * (_BlurStep + 0.5) * 0.001 * inversesqrt(_CosPower));
    return textureLod(_MainTex, vUV + aside, _SampleMip) + textureLod(_MainTex, vUV - aside, _SampleMip);
}

void main()
{
#ifdef PASS_SQUARE
    fragColor = 0.25 * (pair(vec2(1.0, 1.0)) + pair(vec2(1.0, -1.0)));
#else
    fragColor = 0.25 * (pair(vec2(1.4, 0.0)) + pair(vec2(0.0, 1.4)));
#endif
}
#endif
