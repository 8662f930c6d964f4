#include "effect.glsl"

void main()
{
    result = vec4(1.0, 1.0, 1.0, 1.0 - color.a * footprint());
}
