in vec3 spot;
in vec4 color;
in vec2 uv;
flat in vec4 values;

uniform float time;
uniform sampler2D palettes;

// Unless it is blended over the picture, its alpha is how much it blooms.
out vec4 result;

float hash(vec3 p)
{
    p = fract(p * vec3(0.1031, 0.1030, 0.0973));
    p += dot(p, p.yxz + 33.33);
    return fract((p.x + p.y) * p.z);
}

// A column of the material's gradient, counted round and round, with its emission in the alpha.
vec4 palette(float column)
{
    return texelFetch(palettes, ivec2(mod(floor(column) + 0.5, values.y), values.x + 0.5), 0);
}

// Negative inside a box with rounded corners.
float roundedBox(vec2 p, vec2 halfSize, float radius)
{
    vec2 q = abs(p) - halfSize + radius;
    return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
}

// 1 on the core of a footprint, and falling to 0 across its rim.
float footprint()
{
    return 1.0 - smoothstep(0.0, 1.0, length(max(abs(uv) - values.xy, 0.0)));
}

// 1 in the middle of a quad, and falling to 0 at the circle that fits into it.
float blob()
{
    float near = max(1.0 - dot(uv, uv), 0.0);
    return near * near;
}
