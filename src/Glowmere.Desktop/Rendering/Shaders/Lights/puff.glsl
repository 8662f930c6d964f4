#include "effect.glsl"

void main()
{
    result = vec4(color.rgb, 1.0) * color.a * blob();
}
