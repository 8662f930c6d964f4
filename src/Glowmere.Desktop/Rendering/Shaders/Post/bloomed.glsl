#include "grading.glsl"

uniform sampler2D bloom;
uniform float bloomGain;

void main()
{
    vec4 scene = scenePixel();
    vec3 halo = texture(bloom, uv).rgb * bloomGain;
    halo /= 1.0 + 1.3 * max(halo.r, max(halo.g, halo.b));

    // The halo is screened on, so that it keeps its hue, and what glows hardest burns toward white.
    result = graded(scene.rgb + (halo + 0.4 * scene.a * scene.a) * (1.0 - scene.rgb));
}
