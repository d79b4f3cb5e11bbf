uniform sampler2D thePicture, theStillShadow, theMovingShadow, theBakedShade, theBakedLamps;

in vec4 inSun;
#if defined(StillShadow) || defined(MovingShadow) || defined(BakedShade)
#define Shaded
in vec3 inShade;
#endif
#if defined(StillShadow) || defined(MovingShadow)
in vec3 sunSpace;
#endif
#if defined(BakedShade) || defined(BakedLamps) || defined(Beam)
in vec3 place;
#endif
#if defined(BakedLamps) || defined(Beam)
in vec3 reflects;
#endif
#ifdef Picture
in vec2 picturePlace;
#endif
#ifdef Blended
flat in float covers;
#endif
#ifdef Fading
in vec4 fromEye;
#endif
out vec4 colour;

vec4 depthsAround(sampler2D map, vec2 corner, float texels)
{
#ifdef GL_ARB_texture_gather
    return textureGather(map, (corner + 1.0) / texels);
#else
    vec2 low = (corner + 0.5) / texels, high = (corner + 1.5) / texels;
    return vec4(texture(map, vec2(low.x, high.y)).r, texture(map, high).r, texture(map, vec2(high.x, low.y)).r, texture(map, low).r);
#endif
}

// Blending four comparisons softens the edge. That is enough for the map of what moves, which is kept close round it.
float sunlight(sampler2D map, vec3 fromMiddle, float scale, float texels)
{
    vec2 texel = (fromMiddle.xy * scale + 0.5) * texels - 0.5, corner = floor(texel), part = texel - corner;
    vec4 open = step(fromMiddle.z * shadowDepth + 0.5, depthsAround(map, corner, texels));
    return mix(mix(open.w, open.z, part.x), mix(open.x, open.y, part.x), part.y);
}

// Sixteen comparisons, weighted by a smooth curve over four texels each way, round the edge off where the map's texels
// are coarser: four would leave their steps along it.
float smoothSunlight(sampler2D map, vec3 fromMiddle, float scale, float texels)
{
    vec2 texel = (fromMiddle.xy * scale + 0.5) * texels - 0.5, corner = floor(texel), t = texel - corner, s = 1.0 - t;
    vec2 first = s * s * s / 6.0, last = t * t * t / 6.0, second = (4.0 - 6.0 * t * t + 3.0 * t * t * t) / 6.0;
    vec2 third = 1.0 - first - second - last;
    float depth = fromMiddle.z * shadowDepth + 0.5;
    vec4 lowLeft = step(depth, depthsAround(map, corner - 1.0, texels));
    vec4 lowRight = step(depth, depthsAround(map, corner + vec2(1.0, -1.0), texels));
    vec4 highLeft = step(depth, depthsAround(map, corner + vec2(-1.0, 1.0), texels));
    vec4 highRight = step(depth, depthsAround(map, corner + 1.0, texels));
    // A gather holds its texels as (left, high), (right, high), (right, low), (left, low).
    vec4 left = vec4(first.x, second.x, second.x, first.x), right = vec4(third.x, last.x, last.x, third.x);
    vec4 low = vec4(second.y, second.y, first.y, first.y), high = vec4(last.y, last.y, third.y, third.y);
    return dot(lowLeft, left * low) + dot(lowRight, right * low) + dot(highLeft, left * high)
        + dot(highRight, right * high);
}

#ifdef Fading
// The pixels drop out one by one in a fixed four by four order, which is all the camera sees of a trunk or a crown
// that it passes through.
bool fadesHere()
{
    float near = 1.0 - smoothstep(fadesFrom * 0.4, fadesFrom, length(fromEye.xyz));
    // A tube from the eye to what it follows, as wide round it as a truck. A cone that narrowed towards the eye left
    // the crowns that the camera was passing among as a green ring round the truck, over most of the picture.
    vec3 line = fadesToward.xyz - eye;
    float along = clamp(dot(fromEye.xyz, line) / max(dot(line, line), 1.0), 0.0, 1.0);
    float width = fadesToward.w;
    float between = 1.0 - smoothstep(width * 0.6, width, length(fromEye.xyz - line * along));
    near = max(near, fadesToward.w > 0.0 ? between * (1.0 - smoothstep(0.85, 1.0, along)) : 0.0);
    ivec2 at = ivec2(gl_FragCoord.xy) & 3;
    int across = at.x ^ at.y;
    int order = ((across & 1) << 3) | ((at.y & 1) << 2) | (across & 2) | ((at.y >> 1) & 1);
    return fromEye.w * near > (float(order) + 0.5) / 16.0;
}
#endif

void main()
{
#ifdef Fading
    if (fadesHere())
        discard;
#endif
    colour = inSun;
    float sun = 1.0;
#ifdef BakedShade
    sun = textureLod(theBakedShade, place.xz * bakedArea.xy + bakedArea.zw, 0.0).r;
#endif
#ifdef StillShadow
    float nearness = clamp((1.0 - dot(sunSpace, sunSpace) * shadowFade) * 2.5, 0.0, 1.0);
    sun = mix(sun, smoothSunlight(theStillShadow, sunSpace - stillShadow.xyz, stillShadow.w, shadowTexels.x), nearness);
#endif
#ifdef MovingShadow
    vec3 fromMiddle = sunSpace - movingShadow.xyz;
    float faded = max(max(abs(fromMiddle.x), abs(fromMiddle.y)) * movingShadow.w * 16.0 - 7.0, 0.0);
    sun = min(sun, sunlight(theMovingShadow, fromMiddle, movingShadow.w, shadowTexels.y) + faded);
#endif
#ifdef Shaded
    colour.rgb = mix(inShade, inSun.rgb, sun);
#endif

#if defined(BakedLamps) || defined(Beam)
    vec3 lamps = vec3(0.0);
#ifdef BakedLamps
    vec4 pool = textureLod(theBakedLamps, place.xz * bakedArea.xy + bakedArea.zw, 0.0);
    lamps = pool.rgb * pool.rgb * clamp(1.0 + (pool.a * bakedTop - place.y) * 0.3, 0.0, 2.0);
#endif
#ifdef Beam
    vec3 ray = place - beamOrigin;
    float reach = length(ray);
    // Falling off as the square, the light is brightest close in front of the lamp, where an even wash looked flat.
    float near = 1.0 - smoothstep(0.0, beamReach, reach);
    lamps += beamLight * smoothstep(beamEdge, 1.0, dot(ray, beamDirection) / reach) * near * near;
#endif
    // Added light gives way as it grows, so that a strong beam lights dark ground well and pale ground without
    // washing it out.
    vec3 added = reflects * lamps;
    colour.rgb = sqrt(abs(colour.rgb * colour.rgb + added / (1.0 + added)));
#endif

#ifdef Picture
    colour *= texture(thePicture, picturePlace);
#endif
#ifdef Blended
    colour = vec4(colour.rgb, covers) * colour.a;
#else
    colour.a = 1.0;
#endif
}
