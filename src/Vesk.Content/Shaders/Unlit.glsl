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
    vColor = aColor * _Color + vec4(_EmissionColor * _EMISSION, 0.0);
    vUV = aUV;
    gl_Position = _ViewProjection * (_Model * vec4(aPosition, 1.0));
}
#else
void main()
{
#ifdef USE_MAINTEX
    fragColor = hazed(vColor * texture(_MainTex, vUV));
#else
    fragColor = hazed(vColor);
#endif
}
#endif
