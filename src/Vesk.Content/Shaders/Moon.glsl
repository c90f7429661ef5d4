// A body in the sky: behind everything, clear of the haze, and pale by day.
#include "Common.glsl"

uniform float _NightGlow;

varying vec4 vColor;

#ifdef VERTEX
void main()
{
    vec4 world = _Model * vec4(aPosition, 1.0);
    float height = normalize(world.xyz - _CameraPosition).y;
    vColor = vec4(aColor.rgb, aColor.a * saturate(height * 12.0) * _NightGlow);
    gl_Position = (_ViewProjection * world).xyww * vec4(1.0, 1.0, 0.999999, 1.0);
}
#else
void main() { fragColor = vColor; }
#endif
