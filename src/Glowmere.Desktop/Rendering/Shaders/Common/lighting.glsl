uniform sampler2D lightMap;
uniform vec4 ambient;

// A spot is a point's place on the light map, and its height.
vec3 lightAt(vec3 spot)
{
    vec4 lamps = texture(lightMap, spot.xy);

    // Shadows lie on the floor and climb a little way up what stands there. Lamps do not reach the rooftops.
    float shadow = mix(lamps.a, 1.0, clamp(spot.z * 1.6, 0.0, 1.0));
    return mix(lamps.rgb * 2.0, ambient.rgb, clamp(spot.z * 0.16 - 0.7, 0.0, 1.0)) * shadow;
}
