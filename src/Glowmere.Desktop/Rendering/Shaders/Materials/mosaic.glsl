#include "effect.glsl"

const float BLOCKS = 5.0;

void main()
{
    float chance = hash(vec3(floor(uv * BLOCKS), values.x * 431.0));
    result = vec4(color.rgb * (0.6 + 0.55 * chance), 0.0);
}
