#include "effect.glsl"
#include "lighting.glsl"

uniform sampler2D symbols;

void main()
{
    vec4 texel = texture(symbols, uv, -0.6);

    // Close up there are fewer texels than pixels, and a letter's edge is drawn tight again.
    float texelsPerPixel = length(fwidth(uv * vec2(textureSize(symbols, 0))));
    float ink = values.x < 1.5 ? texel.r : texel.a;
    ink = clamp((ink - 0.5) / clamp(texelsPerPixel * 0.6, 0.1, 1.0) + 0.5, 0.0, 1.0);

    // The second value is how much it needs the scene's light; below 0 it is neon, and burns toward white.
    vec3 lit = color.rgb * mix(vec3(1.0), lightAt(spot), max(values.y, 0.0));
    vec3 paint = mix(lit, vec3(1.0), clamp(-values.y * 0.12, 0.0, 0.25));
    result = (values.x < 0.5 ? texel : vec4(ink)) * vec4(paint, 1.0) * color.a;
}
