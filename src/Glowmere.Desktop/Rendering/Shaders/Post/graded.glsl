#include "grading.glsl"

void main()
{
    result = graded(texture(picture, uv).rgb);
}
