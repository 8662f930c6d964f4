#include "lighting.glsl"

in vec3 spot;
in vec4 color;

out vec4 result;

void main()
{
    float shine = min(color.a * 2.0, 1.0);
    float bloom = max(color.a * 2.0 - 1.0, 0.0);
    vec3 lit = color.rgb * lightAt(spot);

    // Under a strong lamp a pale thing rolls off toward white, and keeps its hue and its edges.
    lit /= 1.0 + 0.8 * max(max(lit.r, max(lit.g, lit.b)) - 0.7, 0.0);
    result = vec4(mix(lit, color.rgb, shine), bloom);
}
