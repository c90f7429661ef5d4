// Shows a planar probe's picture in place. A mirror's camera sees left and right exchanged; a portal's does not.
#include "Common.glsl"

uniform sampler2D _PlanarReflection;
uniform vec4 _Color;
uniform float _Mirrored = 1.0;
uniform float _Roughness; // the mip level

#ifdef VERTEX
void main() { gl_Position = _ViewProjection * (_Model * vec4(aPosition, 1.0)); }
#else
void main()
{
    vec2 at = gl_FragCoord.xy * _TargetSize.zw;
    at.x = abs(_Mirrored - at.x);
    fragColor = vec4(textureLod(_PlanarReflection, at, _Roughness).rgb * _Color.rgb, 1.0);
}
#endif
