#include "effect.glsl"

const vec3 GROUT = vec3(0.035, 0.025, 0.08);

// Every seed is a figure of its own: diamonds, stripes, squares, a chequerboard or confetti.
float bandOf(vec2 tile, float seed)
{
    vec2 ring = abs(mod(tile + floor(seed * 53.0), 8.0) - 4.0);
    float figure = fract(seed * 7.31) * 6.0;
    if (figure < 1.0) return ring.x + ring.y;
    if (figure < 2.0) return tile.x + tile.y;
    if (figure < 3.0) return max(ring.x, ring.y);
    if (figure < 4.0) return floor(tile.x * 0.5) + floor(tile.y * 0.5);
    return floor(hash(vec3(tile, seed * 517.0)) * 60.0);
}

void main()
{
    vec2 tile = floor(uv);
    vec2 within = uv - tile - 0.5;
    float seed = values.z;
    float band = bandOf(tile, seed) + floor(seed * 29.0);
    float sparkle = hash(vec3(tile.yx, seed * 291.0 + 3.0));

    // Every other band is lit, so that a floor of one colour has a figure too.
    vec4 paint = palette(band * 0.5 + mod(band, 2.0) * floor(values.y * 0.5));
    float lit = mix(0.26 + 0.12 * sparkle, 0.85 + 0.15 * sparkle, step(mod(band, 2.0), 0.5));
    float power = lit * paint.a * values.w;

    float pixel = fwidth(uv.x) * 0.5;
    float edge = roundedBox(within, vec2(0.455), 0.09);
    float pane = 1.0 - smoothstep(-pixel, pixel, edge);
    float rim = smoothstep(-0.11, -0.02, edge);
    float lamp = 1.0 - 2.0 * dot(within, within);

    float level = lit * (0.62 + 0.38 * min(paint.a * values.w, 1.0));
    vec3 tint = mix(paint.rgb * vec3(0.85, 0.5, 0.7) + vec3(0.2, 0.1, 0.85), paint.rgb, smoothstep(0.3, 0.8, lit));
    vec3 glass = tint * level * (0.5 + 0.45 * lamp * lamp + 0.38 * rim) + 0.06 * lit * lit * lamp * lamp * lamp;
    result = vec4(mix(GROUT, glass + GROUT, pane), pane * lit * min(power, 2.0) * (0.015 + 0.04 * rim));
}
