#include "effect.glsl"

void main()
{
    vec4 paint = palette(floor(uv.x) + floor(values.z * values.y + 0.5));
    float power = paint.a * values.w;
    float across = fract(uv.x) * 2.0 - 1.0;
    float bulb = 1.0 - smoothstep(0.45, 0.95, abs(across));
    vec3 light = paint.rgb * (0.45 + 0.55 * min(power, 1.0)) + 0.25 * min(power, 1.0) * (1.0 - across * across);
    result = vec4(light * (0.25 + 0.75 * bulb), bulb * min(power * 0.6, 1.0));
}
