#include "grading.glsl"

void main()
{
    result = graded(scenePixel().rgb);
}
