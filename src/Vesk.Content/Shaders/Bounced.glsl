// Lit, and also by the sunlit spots of the reflective shadow map. It gathers per vertex: give it a fine mesh.
#include "Common.glsl"
#define EXTRA_LIGHT

uniform sampler2D _RSM_FluxMap;
uniform sampler2D _RSM_PositionMap;
uniform sampler2D _RSM_NormalMap;
uniform mat4 _RSM_MatrixVP;
uniform vec4 _RSM_RandomSamples[100];
uniform float _BounceReach = 0.1; // as a share of the map
uniform float _BounceStrength = 30.0;

#ifdef VERTEX
vec3 extraLight(vec3 world, vec3 normal)
{
    vec2 middle = (_RSM_MatrixVP * vec4(world, 1.0)).xy;
    vec3 light = vec3(0.0);
    for (int i = 0; i < 100; i++)
    {
        vec2 at = middle + _RSM_RandomSamples[i].xy * _BounceReach;
        vec3 toSpot = textureLod(_RSM_PositionMap, at, 0.0).xyz - world;
        float squared = dot(toSpot, toSpot) + 3.0;
        float facing = max(dot(normal, toSpot), 0.0) * max(-dot(textureLod(_RSM_NormalMap, at, 0.0).xyz, toSpot), 0.0);
        light += textureLod(_RSM_FluxMap, at, 0.0).rgb * (facing / (squared * squared));
    }

    return light * (_BounceStrength / 100.0);
}
#endif

#include "Lit.glsl"
