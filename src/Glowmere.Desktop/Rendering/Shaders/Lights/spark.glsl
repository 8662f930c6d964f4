#include "effect.glsl"

void main()
{
    result = vec4(color.rgb, 0.4 * color.a) * color.a * blob();
}
