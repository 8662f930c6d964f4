in vec2 uv;

uniform sampler2D picture;
uniform vec2 texel;

out vec4 result;

vec3 glowAt(vec2 offset)
{
    vec4 pixel = texture(picture, uv + offset * texel);

    // A halo is richer in colour than the tube that casts it.
    float peak = max(max(pixel.r, pixel.g), max(pixel.b, 0.001));
    return pixel.rgb * pixel.rgb * (pixel.a * min(peak * 2.0, 1.0) / (peak * peak));
}

void main()
{
    vec3 sum = glowAt(vec2(-1.0, -1.0)) + glowAt(vec2(1.0, -1.0)) + glowAt(vec2(-1.0, 1.0)) + glowAt(vec2(1.0, 1.0));

    // A thin tube gets a halo too, and a wide lamp does not drown the picture.
    result = vec4(sum / (1.0 + max(sum.r, max(sum.g, sum.b))), 1.0);
}
