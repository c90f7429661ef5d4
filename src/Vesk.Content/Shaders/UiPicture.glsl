// Icons and the pictures of cameras.
#include "UiCommon.glsl"

#ifndef VERTEX
// Trilinear filtering alone leaves small icons soft.
const float Sharper = -0.6;

void main()
{
    fragColor = vColor * texture(_MainTex, vUV, Sharper);
    fragColor.a *= unmasked();
}
#endif
