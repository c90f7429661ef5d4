// What one lamp throws on level ground, at half strength so that an 8-bit map can hold twice white.
#include "Lighting.glsl"

uniform vec4 _PoolPlace;
uniform vec3 _PoolColor;
uniform vec4 _PoolCone;

#ifdef VERTEX
void main()
{
    vWorld = (_Model * vec4(aPosition, 1.0)).xyz;
    gl_Position = _ViewProjection * vec4(vWorld, 1.0);
}
#else
void main()
{
    vec3 light = lampLight(_PoolPlace, _PoolColor, _PoolCone, vWorld, vec3(0.0, 1.0, 0.0));

    // Dark before the rim, because all that lies beyond the map reads the rim.
    fragColor = vec4(light * 0.5, saturate(within(gl_FragCoord.xy * _TargetSize.zw) * 1.2 - 0.2));
}
#endif
