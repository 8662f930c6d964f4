#include "placing.glsl"

layout(location = 1) in vec4 cornerColor;
layout(location = 2) in vec2 cornerUv;
layout(location = 3) in vec4 cornerValues;

out vec4 color;
out vec2 uv;
flat out vec4 values;

void main()
{
    place();
    color = cornerColor;
    uv = cornerUv;
    values = cornerValues;
}
