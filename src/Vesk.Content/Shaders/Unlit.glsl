// Vertex colour times colour times texture, in the haze.
#include "Common.glsl"
#pragma variants _MainTex

uniform vec4 _Color;
uniform vec3 _EmissionColor;
uniform float _EMISSION = 1.0;

varying vec4 vColor;
varying vec2 vUV;

#ifdef VERTEX
void main()
{
    vColor = aColor * _Color;
    vUV = aUV;
    gl_Position = _ViewProjection * (_Model * vec4(aPosition, 1.0));
}
#else
void main()
{
    vec4 color = vColor;
#ifdef USE_MAINTEX
    color *= texture(_MainTex, vUV);
#endif
    fragColor = hazed(color + vec4(_EmissionColor * _EMISSION, 0.0));
}
#endif
