// One face of the mix of two cube maps.
#include "Cover.glsl"

uniform samplerCube _From;
uniform samplerCube _To;
uniform float _Share;
uniform mat4 _Face;

#ifdef FRAGMENT
void main()
{
    vec3 ray = mat3(_Face) * vec3(vUV.x * 2.0 - 1.0, 1.0 - vUV.y * 2.0, 1.0);
    fragColor = mix(textureLod(_From, ray, 0.0), textureLod(_To, ray, 0.0), _Share);
}
#endif
