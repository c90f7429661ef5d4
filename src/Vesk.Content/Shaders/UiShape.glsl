// Rounded shapes. Normal: the way past the corner's centre, and its radius. UV: the blur and the stroke's width.
#include "UiCommon.glsl"

#ifndef VERTEX
void main()
{
    float toEdge = roundedBox(vData.xy, vData.z);
    float pixel = perPixel(vData.xy);
    float cover = inside(toEdge, max(pixel, vUV.x * 2.0));
    if (vUV.x > 0.0) cover *= cover * (3.0 - 2.0 * cover);
    if (vUV.y > 0.0) cover -= inside(toEdge + vUV.y, pixel);
    fragColor = vec4(vColor.rgb, vColor.a * cover * unmasked());
}
#endif
