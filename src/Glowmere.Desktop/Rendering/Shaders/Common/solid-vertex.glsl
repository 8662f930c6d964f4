#include "placing.glsl"

layout(location = 1) in vec4 paint;

out vec4 color;

void main()
{
    place();
    color = paint;
}
