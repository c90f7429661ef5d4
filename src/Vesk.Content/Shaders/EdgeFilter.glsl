// Smooths stair steps by blurring along an edge and never across it.
#include "Cover.glsl"

#ifdef FRAGMENT
float brightness(vec2 at) { return textureLod(_MainTex, at, 0.0).g; }

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(_MainTex, 0));
    float a = brightness(vUV + texel * vec2(-0.5, -0.5)), b = brightness(vUV + texel * vec2(0.5, -0.5));
    float c = brightness(vUV + texel * vec2(-0.5, 0.5)), d = brightness(vUV + texel * vec2(0.5, 0.5));
    vec2 along = vec2(a + b - c - d, b + d - a - c);

    // The nearer an edge runs to an axis, the longer its steps and the further the reach.
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.5 + 0.04), -1.0, 1.0) * texel;
    vec4 sum = textureLod(_MainTex, vUV - along, 0.0) + textureLod(_MainTex, vUV + along, 0.0);
    fragColor = vec4(sum.rgb * 0.5, 1.0);
}
#endif
