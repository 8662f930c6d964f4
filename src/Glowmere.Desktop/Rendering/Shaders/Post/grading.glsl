in vec2 uv;

uniform sampler2D picture;

// Exposure, contrast and saturation.
uniform vec4 grade;

out vec4 result;

// A night scene's middle grey.
const float PIVOT = 0.35;
const float VIGNETTE = 0.4;

vec4 scenePixel()
{
    return texelFetch(picture, ivec2(uv * vec2(textureSize(picture, 0))), 0);
}

vec4 graded(vec3 scene)
{
    vec2 outward = uv - 0.5;
    vec3 exposed = scene * (grade.x * (1.0 - VIGNETTE * dot(outward, outward)));
    vec3 vivid = mix(vec3(dot(exposed, vec3(0.3, 0.55, 0.15))), exposed, grade.z);
    return vec4((vivid - PIVOT) * grade.y + PIVOT, 1.0);
}
