// Glyphs from a distance field. Normal: the field's value at the wanted edge, and its slope per unit of UV.
#include "UiCommon.glsl"

#ifndef VERTEX
void main()
{
    // Far away a pixel spans the whole field; a wider fade than this would show the glyph's box.
    float fade = min(perPixel(vUV) * vData.y, vData.x * 2.0);
    float cover = inside(vData.x - textureLod(_MainTex, vUV, 0.0).r, fade);
    fragColor = vec4(vColor.rgb, vColor.a * cover * unmasked());
}
#endif
