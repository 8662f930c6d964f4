#include "lighting.glsl"

in vec3 spot;
in vec4 color;

out vec4 result;

void main()
{
    float shine = min(color.a * 2.0, 1.0);
    float bloom = max(color.a * 2.0 - 1.0, 0.0);
    result = vec4(color.rgb * mix(lightAt(spot), vec3(1.0), shine), bloom);
}
