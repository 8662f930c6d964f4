#include "effect.glsl"

const vec3 TINT = vec3(0.25, 0.85, 1.0);

void main()
{
    float brightness = dot(color.rgb, vec3(0.33));
    float scan = 0.5 + 0.5 * sin(spot.z * 22.0 - time * 5.0);
    float sweep = smoothstep(0.75, 1.0, fract(spot.z * 0.3 - time * 0.5));
    result = vec4(TINT * (0.55 + 0.6 * brightness) + 0.3 * sweep, 1.0) * (0.36 + 0.12 * scan + 0.2 * sweep) * color.a;
}
