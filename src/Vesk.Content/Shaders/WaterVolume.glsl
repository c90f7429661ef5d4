// Colours all that lies under water by the length of water that the eye looks through to see it.
#include "Cover.glsl"

uniform sampler2D _CameraDepth;
uniform vec3 _AmbientSky;
uniform vec3 _SunColor;
uniform vec4 _Color;
uniform float _Murk = 0.6; // per metre

// The middle and the size of the box that the sea fills.
uniform vec3 pos;
uniform vec3 bounds;

// A pond above the sea: the middle of its surface, and a radius that holds it.
uniform vec4 _Pond;

#ifdef FRAGMENT
void main()
{
    vec4 point = _InverseViewProjection * vec4(vec3(vUV, textureLod(_CameraDepth, vUV, 0.0).r) * 2.0 - 1.0, 1.0);
    vec3 world = point.xyz / point.w;
    float level = distance(world.xz, _Pond.xz) < _Pond.w ? _Pond.y : pos.y + bounds.y * 0.5;

    float sunk = max(level - world.y, 0.0), eyeSunk = max(level - _CameraPosition.y, 0.0);
    float wet = distance(world, _CameraPosition) * abs(sunk - eyeSunk) / max(abs(world.y - _CameraPosition.y), 1e-3);
    vec2 inside = step(abs(world.xz - pos.xz), bounds.xz * 0.5);
    float murk = wet * _Murk * inside.x * inside.y;

    vec3 deep = _Color.rgb * (_AmbientSky + _SunColor * 0.4);
    vec3 color = textureLod(_MainTex, vUV, 0.0).rgb / (1.0 + murk * vec3(1.6, 0.25, 0.15));
    fragColor = vec4(mix(color, deep, saturate(murk / (1.0 + murk) * 1.1)), 1.0);
}
#endif
