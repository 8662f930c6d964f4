#include "effect.glsl"

const float HORIZON = 0.58;

vec3 sky(vec2 p)
{
    float height = (p.y - HORIZON) / (1.0 - HORIZON);
    vec3 dusk = mix(vec3(1.0, 0.35, 0.55), vec3(0.2, 0.1, 0.55), height);
    float sun = 1.0 - smoothstep(0.15, 0.17, length(vec2(p.x * 1.4, p.y - HORIZON - 0.08)));
    return mix(dusk, vec3(1.0, 0.85, 0.3), sun);
}

vec3 land(vec2 p, float travelled)
{
    float near = (HORIZON - p.y) / HORIZON;
    float bend = sin(travelled * 0.6) * 0.25 * (1.0 - near) * (1.0 - near);
    float aside = abs(p.x - bend) / (0.03 + 0.42 * near);
    float stripe = step(0.5, fract(0.9 / (near + 0.18) + travelled * 2.0));

    vec3 ground = mix(vec3(0.05, 0.4, 0.55), vec3(0.08, 0.55, 0.65), stripe);
    ground = mix(ground, mix(vec3(1.0, 0.2, 0.5), vec3(1.0), stripe), step(aside, 1.15));
    ground = mix(ground, vec3(0.14, 0.12, 0.26), step(aside, 0.95));
    ground = mix(ground, vec3(1.0, 0.9, 0.4), step(aside, 0.07) * stripe);

    float car = roundedBox(p - vec2(sin(travelled * 0.9) * 0.15, 0.14), vec2(0.1, 0.07), 0.03);
    return mix(ground, vec3(1.0, 0.25, 0.2), step(car, 0.0));
}

void main()
{
    vec2 p = vec2(uv.x - 0.5, uv.y);
    vec3 screen = p.y > HORIZON ? sky(p) : land(p, time * values.x);
    float running = step(0.001, abs(values.x));
    result = vec4(screen * (0.65 + 0.35 * running), 0.08 + 0.12 * running);
}
