#include "effect.glsl"

void main()
{
    result = 1.0 - color.a * footprint() * vec4(1.0, 1.0, 0.85, 1.0);
}
