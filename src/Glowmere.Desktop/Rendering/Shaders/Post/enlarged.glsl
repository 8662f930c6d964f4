in vec2 uv;

uniform sampler2D picture;

out vec4 result;

// A cubic B-spline through the texels, from four blended samples. Stretched between them in straight lines, as the
// texture unit alone would, a small picture shows its texels as a faint grid of creases.
void main()
{
    vec2 size = vec2(textureSize(picture, 0));
    vec2 texel = uv * size - 0.5;
    vec2 corner = floor(texel);
    vec2 f = texel - corner;
    vec2 g = 1.0 - f;

    vec2 w0 = g * g * g / 6.0;
    vec2 w1 = (4.0 - 6.0 * f * f + 3.0 * f * f * f) / 6.0;
    vec2 w3 = f * f * f / 6.0;
    vec2 w2 = 1.0 - w0 - w1 - w3;

    vec2 nearer = w0 + w1;
    vec2 farther = w2 + w3;
    vec2 before = (corner - 0.5 + w1 / nearer) / size;
    vec2 after = (corner + 1.5 + w3 / farther) / size;

    vec3 top = texture(picture, before).rgb * nearer.x + texture(picture, vec2(after.x, before.y)).rgb * farther.x;
    vec3 bottom = texture(picture, vec2(before.x, after.y)).rgb * nearer.x + texture(picture, after).rgb * farther.x;
    result = vec4(top * nearer.y + bottom * farther.y, 1.0);
}
