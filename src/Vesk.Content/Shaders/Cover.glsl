// The vertex stage of a pass over a whole target.
#include "Common.glsl"

varying vec2 vUV;

#ifdef VERTEX
void main()
{
    vUV = aUV;
    gl_Position = vec4(aPosition, 1.0);
}
#endif
