// The vertex stage of a pass over a whole target.
#include "Common.glsl"

varying vec2 vUV;

#ifdef VERTEX
void main()
{
    vUV = aUV;
    gl_Position = vec4(aPosition, 1.0);
}
#else
// The source's texel so far from this pixel's own. In software it costs a third of a filtered read.
vec4 beside(int x, int y)
{
    return texelFetch(_MainTex, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(_MainTex, 0) - 1), 0);
}
#endif
