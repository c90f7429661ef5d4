// One of the four steps that blur a reflection; each reaches further than the one before.
#include "Cover.glsl"

uniform float _BlurScale;
uniform float _BlurStep;
uniform float _AspectRatio = 1.0;

#ifdef FRAGMENT
void main()
{
    vec2 reach = vec2(1.0 / _AspectRatio, 1.0) * (_BlurScale * (_BlurStep + 0.5) * 0.001);
    vec2 crossed = vec2(reach.x, -reach.y);
    fragColor = 0.25 * (textureLod(_MainTex, vUV + reach, 0.0) + textureLod(_MainTex, vUV - reach, 0.0)
        + textureLod(_MainTex, vUV + crossed, 0.0) + textureLod(_MainTex, vUV - crossed, 0.0));
}
#endif
