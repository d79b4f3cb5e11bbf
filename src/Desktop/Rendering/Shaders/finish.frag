uniform sampler2D thePicture;
out vec4 colour;

// Plain fetches cost a software renderer a fraction of what filtered lookups do.
vec3 at(ivec2 pixel)
{
    return texelFetch(thePicture, pixel, 0).rgb;
}

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy), size = textureSize(thePicture, 0);
#if defined(Shrink)
    // The lookup averages four pixels. Textures keep their top row first and their opacity apart from their colour.
    vec2 place = gl_FragCoord.xy * 2.0 / vec2(size);
    colour = textureLod(thePicture, vec2(place.x, 1.0 - fract(place.y)), 0.0);
    colour.rgb /= max(colour.a, 0.004);
#elif defined(SoftenEdges)
    // Blends each pixel with its neighbours along an edge, never across it.
    ivec2 low = max(here - 1, 0), high = min(here + 1, size - 1);
    vec3 own = at(here), left = at(ivec2(low.x, here.y)), right = at(ivec2(high.x, here.y));
    vec3 below = at(ivec2(here.x, low.y)), above = at(ivec2(here.x, high.y));
    float across = abs(left.g - own.g) + abs(right.g - own.g) + 0.004;
    float upright = abs(below.g - own.g) + abs(above.g - own.g) + 0.004;
    vec3 along = mix(below + above, left + right, upright / (across + upright)) * 0.5;
    colour = vec4(mix(own, along, 0.62), 1.0);
#else
    colour = vec4(at(here), 1.0);
#endif
}
