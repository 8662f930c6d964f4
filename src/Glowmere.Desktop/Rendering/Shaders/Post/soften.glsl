in vec2 uv;

uniform sampler2D picture;
uniform vec2 reach;
uniform float share;

out vec4 result;

void main()
{
    vec2 across = vec2(reach.x, -reach.y);
    vec3 sum = texture(picture, uv + reach).rgb + texture(picture, uv - reach).rgb
        + texture(picture, uv + across).rgb + texture(picture, uv - across).rgb;
    result = vec4(sum * 0.25, 1.0) * share;
}
