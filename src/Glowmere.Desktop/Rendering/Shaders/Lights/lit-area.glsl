#include "effect.glsl"

void main()
{
    result = vec4(color.rgb * 0.5 * footprint(), 0.0);
}
