// Draws a mesh unwrapped into its own texture, with the decal wherever it faces the projector inside its box.
#include "Common.glsl"

uniform mat4 _DecalMatrixVP;
uniform vec3 _DecalWorldDirection;
uniform vec4 _Color;

varying vec3 vBox;
varying float vFacing;

#ifdef VERTEX
void main()
{
    vBox = (_DecalMatrixVP * (_Model * vec4(aPosition, 1.0))).xyz;
    vFacing = saturate(-4.0 * dot(worldNormal(aNormal), _DecalWorldDirection));
    gl_Position = vec4(aUV * 2.0 - 1.0, 0.0, 1.0);
}
#else
void main()
{
    vec3 inside = step(abs(vBox - 0.5), vec3(0.5));
    fragColor = texture(_MainTex, vBox.xy) * _Color * vec4(1.0, 1.0, 1.0, inside.x * inside.y * inside.z * vFacing);
}
#endif
