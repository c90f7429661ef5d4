// The crowd's walk, done on the vertices so that a pedestrian needs no bones.
// aUV.x is the side of the body (-1, 0 or 1); aUV.y the part: 0 trunk, 1 arm, 2 forearm, 3 thigh, 4 shin.
#include "Common.glsl"
#define DEFORM

// The material's values for each instance: strides a second, and where in the stride this walker begins.
#define _VatAnimSpeed _Model[0].w
#define _AnimationTimeOffset _Model[1].w

#ifdef VERTEX
void swing(inout vec3 position, inout vec3 normal, float height, float angle)
{
    mat2 turn = mat2(cos(angle), sin(angle), -sin(angle), cos(angle));
    position.yz = turn * (position.yz - vec2(height, 0.0)) + vec2(height, 0.0);
    normal.yz = turn * normal.yz;
}

void deform(inout vec3 position, inout vec3 normal)
{
    float phase = 6.2832 * fract(_Time * _VatAnimSpeed + _AnimationTimeOffset);
    float effort = min(_VatAnimSpeed * 4.0, 1.0);
    float ahead = sin(phase) * aUV.x;
    float lift = 0.5 + 0.5 * cos(phase + 0.25) * aUV.x;
    float isLeg = step(2.5, aUV.y);
    float isLower = 1.0 - mod(aUV.y, 2.0);
    float limb = abs(aUV.x) * effort;

    float bend = mix(0.2 * ahead - 0.35, 0.1 + 0.85 * lift * lift, isLeg);
    swing(position, normal, mix(1.05, 0.45, isLeg), bend * isLower * limb);
    swing(position, normal, mix(1.3, 0.8, isLeg), mix(0.45 * ahead, -0.07 - 0.46 * ahead, isLeg) * limb);
    position.y += (0.02 * cos(2.0 * phase) - 0.02) * effort;
    position.x += 0.012 * position.y * cos(phase) * effort;
}
#endif

#include "Lit.glsl"
