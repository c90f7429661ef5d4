// A water surface: its painted colour under ripples, the mirrored sky or scene, and the sun's glitter.
#include "Lighting.glsl"
#pragma variants _PlanarReflection

uniform sampler2D _PlanarReflection;
uniform float _Displacement_Amount;

varying vec3 vShaded;
varying vec3 vSunlit;
varying float vFoam;

#ifdef VERTEX
void main()
{
    const vec3 up = vec3(0.0, 1.0, 0.0);
    vec3 world = (_Model * vec4(aPosition, 1.0)).xyz;
    world.y += sin(_Time * 0.9 + world.x * 0.11 + world.z * 0.07) * _Displacement_Amount / 3.0;
    gl_Position = _ViewProjection * vec4(world, 1.0);
    locate(world, up);
    vShaded = aColor.rgb * ambientLight(up);
    vSunlit = aColor.rgb * sunLight(up);
    vFoam = saturate(aColor.r * 2.0 - 1.0);
}
#else
void main()
{
    vec3 look = vWorld - _CameraPosition;
    float nearness = inversesqrt(dot(look, look));
    look *= nearness;

    // Ripples flatten with distance, where they would only flicker.
    vec2 slope = textureLod(_Noise, vWorld.xz * 0.043 + _Time * vec2(0.011, 0.004), 0.0).rg
        + textureLod(_Noise, vWorld.xz * 0.059 - _Time * vec2(0.006, 0.013), 0.0).ba - 1.0;
    slope *= saturate(nearness * 55.0);
    vec3 ray = reflect(look, vec3(slope.x * 0.3, 0.995, slope.y * 0.3));

    float grazing = 1.0 - abs(look.y);
    grazing *= grazing;
    vec3 share = sunShare();
    vec3 color = (vShaded + vSunlit * share) * (1.0 + slope.x * 0.14) + lampsLight() * 0.25;
    color += _AmbientSky * (0.12 * saturate(slope.y * 22.0 - 5.5));
#ifdef USE_PLANARREFLECTION
    vec2 at = gl_FragCoord.xy * _TargetSize.zw + slope * 0.035;
    vec3 above = textureLod(_PlanarReflection, vec2(1.0 - at.x, at.y), 0.0).rgb;
    float mirrored = 0.12 + 0.5 * grazing;
#else
    vec3 above = mix(_FogColor, _AmbientSky * vec3(0.62, 0.95, 1.25), saturate(ray.y * 3.0));
    float mirrored = 0.08 + 0.42 * grazing * grazing;
#endif
    float glitter = saturate(dot(normalize(ray), _SunDirection) * 90.0 - 88.9);
    color = mix(color, above, mirrored * (1.0 - vFoam)) + _SunColor * share * glitter * 0.7;
    fragColor = vec4(mix(color, _FogColor, haze()), max(max(0.4 + 0.6 * grazing * grazing, vFoam), haze()));
}
#endif
