// Sun, sky and lamps. Surfaces are flat, so all that can be is worked out per vertex.
#include "Common.glsl"
#pragma variants SUN_SHADOWS SUN_COOKIE LOCAL_LIGHTS VARIANCE_SHADOWS COLOR_SHADOWS SUN_BOUNCE FAKE_LIGHT

uniform vec3 _SunDirection;
uniform vec3 _SunColor;
uniform vec3 _AmbientSky;
uniform vec3 _AmbientEquator;
uniform vec3 _AmbientGround;
uniform float _ReceivesShadows = 1.0;

// The camera's own sun shadows.
uniform sampler2DShadow _SunDepthMap;
uniform mat4 _SunDepthMatrix;
uniform vec2 _SunDepthTexel; // in metres, and as a share of the map

uniform sampler2D _SunCookie;
uniform mat4 _SunCookieMatrix;

// Four lights, as Light.Describe writes them.
uniform vec4 _Lights[12];

// ShadowmapCamera.
uniform sampler2D _ShadowTexDepth;
uniform sampler2D _ShadowTexColor3;
uniform mat4 _ShadowMatrix;
uniform mat4 _ShadowColorMatrix;
uniform float _SampleNormalOffset;
uniform float _VarianceShadowBias;
uniform float _VarianceShadowExpansion;
uniform float _VarianceShadowPower;
uniform float _ShadowSmoothstep;
uniform float _ShadowSmoothstep2;
uniform float _MaxShadowIntensity;
uniform float _ShadowColorIntensity;

// SunFakeBounceMap.
uniform sampler2D _ShadowTexColor;
uniform mat4 _SunBounceMatrix;
uniform mat4 _SunShadowMatrix;
uniform float _SunBounceIntensity;
uniform float _SunShadowSmoothstep;
uniform float _SunShadowBias;

// FakeLightingCamera.
uniform sampler2D _FakeLightColorMap;
uniform mat4 _FakeLightMatrix;

varying vec3 vSunDepthAt;
varying vec3 vVarianceAt;
varying vec2 vTintAt;
varying vec2 vCookieAt;
varying vec3 vPoolAt;
varying vec3 vWorld;
varying vec3 vNormal;

// The variance map holds heights, not depths: along a sun ray they order things alike, but level ground has no slope
// to shadow itself with and need not be drawn at all. The root keeps a tower from washing out a bench's shadow.
float shadowHeight(float y) { return sqrt(max(y, 0.0) + 1.0) - 1.0; }

vec3 lampLight(vec4 place, vec3 color, vec4 cone, vec3 world, vec3 normal)
{
    vec3 toLight = place.xyz - world;
    float squared = dot(toLight, toLight) + 1e-4;
    toLight *= inversesqrt(squared);
    float reach = saturate(1.0 - squared * place.w), beam = saturate(cone.w - dot(toLight, cone.xyz));
    return color * (reach * reach * beam * beam * (3.0 - 2.0 * beam) * saturate(dot(normal, toLight) * 0.75 + 0.25));
}

#ifdef VERTEX
vec3 ambientLight(vec3 normal)
{
    // A little more from one side, or the walls in shade would all be one flat tone.
    vec3 light = mix(_AmbientEquator, normal.y > 0.0 ? _AmbientSky : _AmbientGround, abs(normal.y));
    return light * (1.0 + dot(normal.xz, vec2(0.07, -0.035)));
}

// Half strength, so that a sun of intensity 1 and the sky together show a colour as it was authored.
vec3 sunLight(vec3 normal)
{
    float facing = saturate(dot(normal, _SunDirection));
    return _SunColor * (0.5 * facing * (2.0 - facing));
}

vec3 bouncedLight(vec3 world, vec3 normal)
{
#ifdef USE_SUN_BOUNCE
    vec4 ahead = vec4(world + normal * 2.0, 1.0);
    vec2 at = (_SunBounceMatrix * ahead).xy;
    vec4 ground = textureLod(_ShadowTexColor, at, 0.0);
    float gap = abs((_SunShadowMatrix * ahead).z - ground.a) - _SunShadowBias;
    float inside = saturate((0.5 - length(at - 0.5)) * 8.0);
    float near = 1.0 - smoothstep(0.0, _SunShadowSmoothstep, gap);
    return ground.rgb * (_SunBounceIntensity * inside * near * (1.0 - normal.y));
#else
    return vec3(0.0);
#endif
}

// Finds the vertex in each of the maps; whatever a variant does not read is compiled away.
void locate(vec3 world, vec3 normal)
{
    vSunDepthAt = (_SunDepthMatrix * vec4(world + (normal * 1.6 + _SunDirection) * _SunDepthTexel.x, 1.0)).xyz;
    vec3 lifted = world + normal * (_SampleNormalOffset * (1.0 - 0.8 * max(normal.y, 0.0)));
    vVarianceAt = vec3((_ShadowMatrix * vec4(lifted, 1.0)).xy, lifted.y + _VarianceShadowBias);
    vTintAt = (_ShadowColorMatrix * vec4(world, 1.0)).xy;
    vCookieAt = (_SunCookieMatrix * vec4(world, 1.0)).xy;
    vPoolAt = vec3((_FakeLightMatrix * vec4(world + normal * 0.7, 1.0)).xy, 1.15 - world.y / 7.0);
    vWorld = world;
    vNormal = normal;
}
#else
// 1 well inside a map, 0 at its rim.
float within(vec2 at)
{
    vec2 off = abs(at - 0.5);
    return saturate((0.5 - max(off.x, off.y)) * 12.0);
}

// The share of the sun that reaches this pixel.
vec3 sunShare()
{
    float shade = 0.0;
#ifdef USE_VARIANCE_SHADOWS
    vec2 moments = textureLod(_ShadowTexDepth, vVarianceAt.xy, 0.0).xy;
    float variance = max(moments.y - moments.x * moments.x, _VarianceShadowExpansion * _VarianceShadowExpansion);
    float below = max(moments.x - shadowHeight(vVarianceAt.z), 0.0);
    float lit = smoothstep(_ShadowSmoothstep, 1.0 - _ShadowSmoothstep2, variance / (variance + below * below));
    shade = saturate((1.0 - lit) * _VarianceShadowPower) * _MaxShadowIntensity * within(vVarianceAt.xy);
#endif
#ifdef USE_SUN_SHADOWS
    vec3 aside = vec3(0.5, 0.3, 0.0) * _SunDepthTexel.y;
    float seen = textureLod(_SunDepthMap, vSunDepthAt + aside, 0.0)
        + textureLod(_SunDepthMap, vSunDepthAt - aside, 0.0);
    shade = mix(shade, 1.0 - seen * 0.5, within(vSunDepthAt.xy) * step(vSunDepthAt.z, 1.0));
#endif
    vec3 share = vec3(1.0 - shade * _ReceivesShadows);
#if defined(USE_COLOR_SHADOWS) && defined(OPAQUE)
    share *= mix(vec3(1.0), textureLod(_ShadowTexColor3, vTintAt, 0.0).rgb, _ShadowColorIntensity * within(vTintAt));
#endif
#ifdef USE_SUN_COOKIE
    share *= textureLod(_SunCookie, vCookieAt, 0.0).rgb;
#endif
    return share;
}

vec3 lampsLight()
{
    vec3 light = vec3(0.0);
#ifdef USE_FAKE_LIGHT
    // Levelled off by its red, so that a pale pavement under a lamp and two headlights stays warm and is not burnt out.
    vec3 pool = textureLod(_FakeLightColorMap, vPoolAt.xy, 0.0).rgb;
    light += pool * (2.7 * saturate(vPoolAt.z) / (1.0 + pool.r * 1.7));
#endif
#ifdef USE_LOCAL_LIGHTS
    for (int i = 0; i < 12; i += 3) light += lampLight(_Lights[i], _Lights[i + 1].rgb, _Lights[i + 2], vWorld, vNormal);
#endif
    return light;
}
#endif
