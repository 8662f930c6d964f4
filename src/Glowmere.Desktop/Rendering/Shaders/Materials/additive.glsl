#include "effect.glsl"

void main()
{
    result = vec4(color.rgb, clamp(values.w - 1.0, 0.0, 1.0) * 0.5) * color.a;
}
