// Rounds off stair steps: a pixel about which the picture changes both across and upward is blended with its
// neighbours, and a straight edge stays crisp. The target must be of the picture's size.
#include "Cover.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 left = beside(-1, 0).rgb, right = beside(1, 0).rgb, below = beside(0, -1).rgb, above = beside(0, 1).rgb;
    vec2 change = abs(vec2(left.g - right.g, below.g - above.g));
    float corner = min(change.x, change.y) / (max(change.x, change.y) + 0.02);
    fragColor = vec4(mix(beside(0, 0).rgb, (left + right + below + above) * 0.25, corner * 0.8), 1.0);
}
#endif
