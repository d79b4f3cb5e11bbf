uniform sampler2D thePicture;
in vec2 place;
out vec4 colour;

vec4 at(vec2 where)
{
    return textureLod(thePicture, where, 0.0);
}

void main()
{
#if defined(Shrink)
    // Each lookup averages four pixels. Textures keep their top row first and their opacity apart from their colour.
    colour = at(vec2(place.x, 1.0 - place.y));
    colour.rgb /= max(colour.a, 0.004);
#else
#ifdef SoftenEdges
    // Finds which way an edge runs and blurs along it.
    vec2 pixel = 1.0 / vec2(textureSize(thePicture, 0));
    vec4 around = vec4(at(place + pixel * vec2(-0.5, -0.5)).g, at(place + pixel * vec2(0.5, -0.5)).g,
        at(place + pixel * vec2(-0.5, 0.5)).g, at(place + pixel * vec2(0.5, 0.5)).g);
    vec2 slope = vec2(around.y + around.w - around.x - around.z, around.z + around.w - around.x - around.y);
    vec2 along = vec2(-slope.y, slope.x) / (length(slope) + 0.05) * pixel * 0.8;
    vec3 shown = (at(place + along).rgb + at(place - along).rgb) * 0.5;
#else
    vec3 shown = at(place).rgb;
#endif
    colour = vec4(shown * (1.0 - 0.2 * dot(place - 0.5, place - 0.5)), 1.0);
#endif
}
