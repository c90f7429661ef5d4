// The sky from dawn to night, with its sun, clouds and stars. It meets the horizon in the haze's colour.
#include "Common.glsl"

uniform vec3 _SunDirection;
uniform vec3 _SunLightGlobalPosition; // set by TimeOfDay, and still the sun's while the moon gives the light
uniform vec4 _Color;
uniform float _AtmosphereThickness = 1.0; // more spreads the sun's glow and warms it
uniform float _Exposure = 1.0;
uniform float _FogHeight = 0.35;
uniform float _Saturation = 1.0;
uniform float _Clouds = 0.5;

varying vec3 vRay;
flat varying vec3 vSun;
flat varying vec3 vZenith;
flat varying vec3 vGlow;
flat varying vec3 vCloud;

#ifdef VERTEX
vec3 graded(vec3 color) { return mix(vec3(dot(color, vec3(0.3, 0.55, 0.15))), color, _Saturation) * _Exposure; }

void main()
{
    vec4 near = _InverseViewProjection * vec4(aPosition.xy, -1.0, 1.0);
    vRay = near.xyz - _CameraPosition * near.w;
    gl_Position = vec4(aPosition.xy, 1.0, 1.0);

    vSun = _SunLightGlobalPosition == vec3(0.0) ? _SunDirection : _SunLightGlobalPosition;
    float dusk = smoothstep(-0.22, 0.02, vSun.y), day = smoothstep(0.0, 0.35, vSun.y);
    vZenith = graded(mix(mix(vec3(0.035, 0.06, 0.17), vec3(0.30, 0.37, 0.66), dusk), vec3(0.27, 0.56, 0.93), day)) * _Color.rgb;
    vGlow = graded(mix(vec3(1.0, 0.52, 0.16) * dusk, vec3(0.42, 0.36, 0.22), day)) * _AtmosphereThickness * 0.55;
    vCloud = graded(mix(mix(vec3(0.15, 0.19, 0.33), vec3(1.0, 0.70, 0.60), dusk), vec3(1.0, 0.99, 0.97), day));
}
#else
float stars(vec3 ray)
{
    vec2 at = ray.xz / (abs(ray.y) + 1.0) * 70.0, cell = floor(at);
    vec3 chance = fract(cell.xyx * vec3(0.1377, 0.2713, 0.3571));
    chance = fract(chance * (dot(chance, chance.yzx) * 91.7 + 17.3));
    float spot = saturate(1.0 - length(at - cell - 0.2 - chance.xy * 0.6) * 9.0);
    return spot * saturate(chance.z * 7.0 - 5.2);
}

void main()
{
    vec3 ray = normalize(vRay);
    float up = max(ray.y, 0.0), clear = up / (up + _FogHeight * 0.5);
    float toSun = dot(ray, vSun), halo = 1.0 / (1.0 + (1.0 - toSun) * 14.0);

    vec3 color = vZenith + stars(ray) * saturate(-vSun.y * 8.0 - 0.6);
    color = mix(_FogColor, color, saturate(clear * 1.2)) + vGlow * halo * saturate(up * 14.0);
    color = mix(color, vec3(1.0, 0.97, 0.84), saturate((toSun - 0.9990) * 4000.0) * saturate(up * 50.0));

    vec2 overhead = ray.xz / (up + 0.22) * 0.17 + _Time * vec2(0.0012, 0.0005);
    vec2 broad = textureLod(_Noise, overhead, 0.0).rg;
    float cloud = broad.x + (textureLod(_Noise, overhead * 3.1, 0.0).b - 0.5) * 0.16 - (0.76 - _Clouds * 0.34);
    vec3 cloudColor = mix(vCloud + vGlow * halo * 0.6, mix(vCloud, vZenith, 0.3) * 0.94, saturate(cloud * 7.0 - 0.25));
    fragColor = vec4(mix(color, cloudColor, saturate(cloud * 22.0) * saturate(up * 7.0 - 0.15) * 0.92), 1.0);
}
#endif
