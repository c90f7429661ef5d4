// The sky from dawn to night, with its sun, clouds and stars. It meets the horizon in the haze's colour.
#include "Common.glsl"
#pragma passes Dome Clouds

uniform vec3 _SunDirection;
uniform vec3 _SunLightGlobalPosition; // set by TimeOfDay, and still the sun's while the moon gives the light
uniform vec4 _Color;
uniform float _AtmosphereThickness = 1.0; // more strengthens the sun's glow
uniform float _Exposure = 1.0;
uniform float _FogHeight = 0.35;
uniform float _Saturation = 1.0;

varying vec3 vRay;
varying vec3 vCloud;
flat varying vec3 vSun;
flat varying vec3 vZenith;
flat varying vec3 vGlow;

vec3 sunGlow(vec3 ray) { return vGlow / (1.0 + (1.0 - dot(ray, vSun)) * 12.0); }

vec3 air(vec3 ray, vec3 zenith)
{
    float up = max(ray.y, 0.0);
    return mix(_FogColor, zenith, saturate(1.2 * up / (up + _FogHeight * 0.5))) + sunGlow(ray) * saturate(up * 14.0);
}

#ifdef VERTEX
vec3 graded(vec3 color) { return mix(vec3(dot(color, vec3(0.3, 0.55, 0.15))), color, _Saturation) * _Exposure; }

vec3 byHour(vec3 night, vec3 dusk, vec3 day)
{
    return graded(mix(mix(night, dusk, smoothstep(-0.2, 0.02, vSun.y)), day, smoothstep(0.05, 0.4, vSun.y)));
}

void main()
{
    vSun = _SunLightGlobalPosition == vec3(0.0) ? _SunDirection : _SunLightGlobalPosition;
    vZenith = byHour(vec3(0.035, 0.06, 0.17), vec3(0.36, 0.42, 0.72), vec3(0.29, 0.58, 0.93)) * _Color.rgb;
    vGlow = byHour(vec3(0.0), vec3(0.55, 0.27, 0.04), vec3(0.25, 0.21, 0.12)) * _AtmosphereThickness;

#ifdef PASS_CLOUDS
    float drift = _Time * 0.004;
    vec3 ray = normalize(aPosition);
    ray.xz = mat2(cos(drift), sin(drift), -sin(drift), cos(drift)) * ray.xz;
    vec3 top = byHour(vec3(0.17, 0.21, 0.38), vec3(0.93, 0.74, 0.78), vec3(1.0));
    vec3 belly = byHour(vec3(0.10, 0.13, 0.28), vec3(1.0, 0.68, 0.55), vec3(0.86, 0.91, 0.98));
    vCloud = mix(air(ray, vZenith), mix(belly, top, aUV.y * 2.4) + sunGlow(ray) * 0.5, saturate(0.4 + ray.y * 3.0));
    gl_Position = (_ViewProjection * vec4(ray, 0.0)).xyww * vec4(1.0, 1.0, 0.999998, 1.0);
#else
    vec4 near = _InverseViewProjection * vec4(aPosition.xy, -1.0, 1.0);
    vRay = near.xyz - _CameraPosition * near.w;
    gl_Position = vec4(aPosition.xy, 1.0, 1.0);
#endif
}
#elif defined(PASS_CLOUDS)
void main() { fragColor = vec4(vCloud, 1.0); }
#else
float stars(vec3 ray)
{
    vec2 at = ray.xz / (abs(ray.y) + 1.0) * 60.0, cell = floor(at);
    vec3 chance = fract(cell.xyx * vec3(0.1377, 0.2713, 0.3571));
    chance = fract(chance * (dot(chance, chance.yzx) * 91.7 + 17.3));
    float spot = saturate(1.2 - length(at - cell - 0.2 - chance.xy * 0.6) * 11.0);
    return spot * saturate(chance.z * 5.0 - 4.0);
}

void main()
{
    vec3 ray = normalize(vRay);
    vec3 color = air(ray, vZenith + stars(ray) * saturate(-vSun.y * 8.0 - 0.6));
    float disc = saturate((dot(ray, vSun) - 0.9990) * 9000.0) * saturate(ray.y * 50.0);
    fragColor = vec4(mix(color, vec3(1.0, 0.97, 0.84), disc), 1.0);
}
#endif
