layout(location = 0) in vec3 position;

uniform mat4 toClip;
uniform vec4 ground;

out vec3 spot;

void place()
{
    gl_Position = toClip * vec4(position, 1.0);
    spot = vec3((position.xz - ground.xy) * ground.zw, position.y);
}
