#include "effect.glsl"

void main()
{
    float near = max(1.0 - length(vec2(max(abs(uv.x) - values.x, 0.0), uv.y)), 0.0);
    float core = smoothstep(0.7, 1.0, near);
    result = vec4(color.rgb * (near * near * 0.8 + core * 0.15) + core * 0.12, core * 0.22) * color.a;
}
