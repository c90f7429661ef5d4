// What every shader starts with. A file holds both stages and is compiled once with VERTEX and once with FRAGMENT.
// "#pragma variants NAME" defines USE_NAME while that keyword or texture is set. The software renderer runs both
// sides of every "if", so whatever is costly and often off must be a variant.
#pragma variants INSTANCED

uniform mat4 _ViewProjection;
uniform mat4 _InverseViewProjection;
uniform vec3 _CameraPosition;
uniform vec4 _TargetSize; // width, height and their inverses
uniform float _Time;
uniform sampler2D _MainTex;
uniform sampler2D _Noise;
uniform vec3 _FogColor;
uniform vec2 _FogShape; // density, 1 / far plane

#define saturate(x) clamp(x, 0.0, 1.0)

#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUV;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aGlow;
layout(location = 5) in float aGloss;

#ifdef USE_INSTANCED
layout(location = 6) in mat4 aModel;
#define _Model aModel
#else
uniform mat4 _Model;
#endif

// Right under uneven and mirrored scales too.
vec3 worldNormal(vec3 normal)
{
    vec3 x = _Model[0].xyz, y = _Model[1].xyz, z = _Model[2].xyz;
    return normalize(x * (normal.x / dot(x, x)) + y * (normal.y / dot(y, y)) + z * (normal.z / dot(z, z)));
}
#else
#define varying in
out vec4 fragColor;

// How much of this pixel the haze hides. It closes before the far plane, so nothing is seen being cut off.
float haze()
{
    vec2 depth = _FogShape / gl_FragCoord.w;
    float thickness = depth.x * depth.x;
    return max(thickness / (1.0 + thickness), saturate(depth.y * 4.0 - 3.0));
}

vec4 hazed(vec4 color)
{
#ifdef BLENDED
    return vec4(color.rgb, color.a * (1.0 - haze()));
#else
    return vec4(mix(color.rgb, _FogColor, haze()), 1.0);
#endif
}
#endif
