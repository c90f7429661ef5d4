// What the three shaders of a canvas share. Positions are in the canvas's own space.
#include "Common.glsl"

uniform vec4 _ClipBox; // centre and half size
uniform float _ClipRadius;

varying vec4 vColor;
varying vec3 vData;
varying vec2 vUV;
varying vec2 vPoint;

#ifdef VERTEX
void main()
{
    vColor = aColor;
    vData = aNormal;
    vUV = aUV;
    vPoint = aPosition.xy;
    gl_Position = _ViewProjection * (_Model * vec4(aPosition, 1.0));
}
#else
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

float unmasked()
{
    vec2 past = abs(vPoint - _ClipBox.xy) - _ClipBox.zw + _ClipRadius;
    return inside(roundedBox(past, _ClipRadius), perPixel(vPoint));
}
#endif
