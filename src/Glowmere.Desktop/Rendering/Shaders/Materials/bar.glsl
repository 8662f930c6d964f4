#include "effect.glsl"

const vec3 FRAME = vec3(0.06, 0.04, 0.14);
const vec3 TRACK = vec3(0.42, 0.38, 0.62);
const vec3 FILL_FROM = vec3(0.15, 0.85, 0.75);
const vec3 FILL_TO = vec3(0.55, 1.0, 0.4);

void main()
{
    // In pixels, so that its ends are round and its outline crisp at any zoom.
    vec2 size = 1.0 / vec2(length(vec2(dFdx(uv.x), dFdy(uv.x))), length(vec2(dFdx(uv.y), dFdy(uv.y))));
    vec2 p = (uv - 0.5) * size;
    float edge = roundedBox(p, size * 0.5 - 0.25, size.y * 0.5 - 0.25);
    float outline = max(0.6, size.y * 0.15);

    float reach = (values.x - 0.5) * (size.x - 2.0 * outline);
    vec3 fill = mix(FILL_FROM, FILL_TO, uv.x) * (1.08 - 0.5 * abs(uv.y - 0.5));
    vec3 inside = mix(TRACK, fill, clamp(reach - p.x, 0.0, 1.0));
    result = vec4(mix(FRAME, inside, clamp(0.5 - edge - outline, 0.0, 1.0)), 1.0) * clamp(0.5 - edge, 0.0, 1.0);
}
