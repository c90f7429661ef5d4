// Vertex colour under sun, sky and lamps, with gloss and night glow. A shader that includes this one may define
// DEFORM and deform(position, normal) to move its vertices, or EXTRA_LIGHT and extraLight(world, normal).
#include "Lighting.glsl"
#pragma passes Picture Depth ShadowMap Bounce Flux Position Normal
#pragma variants _MainTex REFLECTIVE REFLECTION_PROBE

#if defined(USE_REFLECTIVE) && defined(USE_REFLECTION_PROBE)
#define MIRRORS_PROBE
#endif

uniform vec4 _Color;
uniform vec3 _EmissionColor;
uniform float _EMISSION = 1.0;
uniform float _Gloss;
uniform float _Smoothness;
uniform float _LIGHT_SPECULAR = 1.0;
uniform float _NightGlow;
uniform float _ReflectionIntensity;
uniform samplerCube _ReflectionCube;
uniform float _ShadowRenderToDepth;
uniform float DRAW_TRANSPARENT_SHADOWS;

varying vec4 vAlbedo;
varying vec3 vShaded;
varying vec3 vSunlit;
varying vec4 vMirror;
varying vec2 vUV;

#ifdef VERTEX
// The surroundings in three bands: ground, haze, sky.
vec3 surroundings(vec3 ray)
{
    vec3 sky = mix(_FogColor, _AmbientSky * vec3(0.62, 0.95, 1.25), saturate(ray.y * 1.6));
    return mix(_AmbientGround * 0.75, sky, saturate(ray.y * 3.0 + 0.8));
}

void main()
{
    vec3 position = aPosition, normal = aNormal;
#ifdef DEFORM
    deform(position, normal);
#endif
    vec3 world = (_Model * vec4(position, 1.0)).xyz;
    gl_Position = _ViewProjection * vec4(world, 1.0);
    normal = worldNormal(normal);
    locate(world, normal);
    vAlbedo = aColor * _Color;
    vUV = aUV;

    vec3 ambient = ambientLight(normal) + bouncedLight(world, normal);
#ifdef EXTRA_LIGHT
    ambient += extraLight(world, normal);
#endif
    vec3 sun = sunLight(normal);
    vSunlit = vAlbedo.rgb * sun;
    vShaded = vAlbedo.rgb * ambient;

#ifdef PASS_PICTURE
    float gloss = max(aGloss, _Gloss) * _Smoothness;
    vec3 look = normalize(world - _CameraPosition), ray = reflect(look, normal);
    float grazing = 1.0 - abs(dot(look, normal));
    float mirrored = gloss * gloss * (0.3 + 0.5 * grazing * grazing) * _ReflectionIntensity;
    float glint = saturate(dot(ray, _SunDirection) * 5.0 - 4.0);
    vSunlit = vSunlit * (1.0 - mirrored) + sun * (glint * glint * gloss * 0.8 * _LIGHT_SPECULAR);
    vShaded *= 1.0 - mirrored;
    vMirror = vec4(ray, mirrored);
#ifndef MIRRORS_PROBE
    vShaded += surroundings(ray) * mirrored;
#endif

    // Glow covers the surface's own colour instead of adding to it, or a pale pane would burn out.
    vec3 glow = aGlow.rgb * max(aGlow.a, _NightGlow);
    float unlit = 1.0 - max(glow.r, max(glow.g, glow.b));
    vShaded = vShaded * unlit + glow + _EmissionColor * _EMISSION;
    vSunlit *= unlit;
#endif
}
#else
void main()
{
#if defined(PASS_PICTURE)
    vec4 color = vec4(vShaded + vSunlit * sunShare() + vAlbedo.rgb * lampsLight(), vAlbedo.a);
#ifdef USE_MAINTEX
    color *= texture(_MainTex, vUV);
#endif
#ifdef MIRRORS_PROBE
    color.rgb += textureLod(_ReflectionCube, vMirror.xyz, 0.0).rgb * vMirror.w;
#endif
    fragColor = hazed(color);
#elif defined(PASS_SHADOWMAP) && defined(BLENDED)
    // Glass casts no shadow; it colours the light.
    vec3 tint = mix(vec3(1.0), vAlbedo.rgb, DRAW_TRANSPARENT_SHADOWS);
    fragColor = vec4(tint * (1.0 - _ShadowRenderToDepth), 1.0);
#elif defined(PASS_SHADOWMAP)
    float height = shadowHeight(vWorld.y);
    fragColor = mix(vec4(1.0), vec4(height, height * height, 0.0, 1.0), _ShadowRenderToDepth);
#elif defined(PASS_BOUNCE)
    fragColor = vec4(vSunlit * sunShare(), gl_FragCoord.z);
#elif defined(PASS_FLUX)
    fragColor = vec4(vSunlit, 1.0);
#elif defined(PASS_POSITION)
    fragColor = vec4(vWorld, 1.0);
#elif defined(PASS_NORMAL)
    fragColor = vec4(vNormal, 1.0);
#endif
}
#endif
