#include "effect.glsl"
#include "lighting.glsl"

void main()
{
    vec3 light = mix(lightAt(spot), vec3(1.0), clamp(values.w, 0.4, 1.0));
    result = vec4(color.rgb * light, 1.0) * color.a;
}
