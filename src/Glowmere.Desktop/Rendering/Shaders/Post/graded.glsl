#include "grading.glsl"

// How steep a change of brightness counts as an edge in full, and how far along it the picture is blended, in pixels.
const float EDGE = 0.12;
const float REACH = 0.6;

// There is one sample to a pixel here, so its stairs are blurred along each edge, which leaves the edge itself sharp.
void main()
{
    float brightness = dot(scenePixel().rgb, vec3(0.3, 0.55, 0.15));
    vec2 slope = vec2(dFdx(brightness), dFdy(brightness));
    vec2 along = vec2(-slope.y, slope.x) * REACH / (max(length(slope), EDGE) * vec2(textureSize(picture, 0)));
    result = graded((texture(picture, uv + along).rgb + texture(picture, uv - along).rgb) * 0.5);
}
