#include "effect.glsl"

void main()
{
    float near = max(1.0 - length(vec2(max(abs(uv.x) - values.x, 0.0), uv.y)), 0.0);
    float core = smoothstep(0.62, 0.95, near);
    result = vec4(color.rgb * (near * near * 0.9 + core * 0.3) + core * 0.3, near * near * 0.7) * color.a;
}
