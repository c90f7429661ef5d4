// Everything a canvas draws: rounded shapes, glyphs and pictures, in the canvas's own space. A vertex says which of
// the three it is part of in its gloss, which canvases have no other use for: 0 shape, 1 glyph, 2 picture.
// Shape: the normal is the way past the corner's centre and its radius; the UV is the blur and the stroke's width.
// Glyph: the normal is the distance field's value at the wanted edge and its slope per unit of UV.
#include "Common.glsl"
#pragma variants PICTURES TEXT CLIPPED

uniform vec4 _ClipBox; // centre and half size
uniform float _ClipRadius;
uniform sampler2D _Glyphs;

varying vec4 vColor;
varying vec3 vData;
varying vec2 vUV;
varying vec2 vPoint;
flat varying float vInk;

#ifdef VERTEX
void main()
{
    vColor = aColor;
    vData = aNormal;
    vUV = aUV;
    vPoint = aPosition.xy;
    vInk = aGloss;
    gl_Position = _ViewProjection * (_Model * vec4(aPosition, 1.0));
}
#else
// Trilinear filtering alone leaves small icons soft.
const float Sharper = -0.6;

// The signed distance to a rounded box, from how far a point lies past the centre of the nearest corner's circle.
float roundedBox(vec2 past, float radius)
{
    return length(max(past, 0.0)) + min(max(past.x, past.y), 0.0) - radius;
}

// How much a value changes from one pixel to the next.
float perPixel(vec2 value)
{
    vec4 change = vec4(dFdx(value), dFdy(value));
    return sqrt(dot(change, change) * 0.5) + 1e-9;
}

float inside(float toEdge, float fade)
{
    return clamp(0.5 - toEdge / fade, 0.0, 1.0);
}

float shapeCover()
{
    float toEdge = roundedBox(vData.xy, vData.z);
    float pixel = perPixel(vData.xy);
    float cover = inside(toEdge, max(pixel, vUV.x * 2.0));
    if (vUV.x > 0.0) cover *= cover * (3.0 - 2.0 * cover);
    if (vUV.y > 0.0) cover -= inside(toEdge + vUV.y, pixel);
    return cover;
}

float glyphCover()
{
    // Far away a pixel spans the whole field; a wider fade than this would show the glyph's box.
    float fade = min(perPixel(vUV) * vData.y, vData.x * 2.0);
    return inside(vData.x - textureLod(_Glyphs, vUV, 0.0).r, fade);
}

float unmasked()
{
    vec2 past = abs(vPoint - _ClipBox.xy) - _ClipBox.zw + _ClipRadius;
    return inside(roundedBox(past, _ClipRadius), perPixel(vPoint));
}

void main()
{
    // Derivatives and implicit levels of detail are undefined where neighbouring pixels part ways, so every ink is
    // worked out in full and only then one is chosen. That costs every pixel all three, so a batch leaves out the
    // picture and the glyphs that it has not got, and the clip if nothing is cut.
    float shape = shapeCover();
#ifdef USE_TEXT
    float glyph = glyphCover();
#else
    float glyph = 1.0;
#endif
#ifdef USE_PICTURES
    vec4 picture = vColor * texture(_MainTex, vUV, Sharper);
#else
    vec4 picture = vColor;
#endif
    vec4 color = vInk > 1.5 ? picture : vec4(vColor.rgb, vColor.a * (vInk > 0.5 ? glyph : shape));
#ifdef USE_CLIPPED
    color.a *= unmasked();
#endif
    fragColor = color;
}
#endif
