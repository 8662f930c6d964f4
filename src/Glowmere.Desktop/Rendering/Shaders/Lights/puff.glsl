#include "effect.glsl"

// Thick all through and thin only at the rim, so that a few faint puffs of smoke already read as a cloud.
void main()
{
    result = vec4(color.rgb, 1.0) * color.a * (1.0 - smoothstep(0.35, 1.0, length(uv)));
}
