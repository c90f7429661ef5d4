// Vertex colour as it is, whatever the hour and the haze.
#include "Common.glsl"

varying vec4 vColor;

#ifdef VERTEX
void main()
{
    vColor = aColor;
    gl_Position = _ViewProjection * (_Model * vec4(aPosition, 1.0));
}
#else
void main()
{
    fragColor = vColor;
}
#endif
