// Faces are flat, so light and fog are worked out for each corner, once in sun and once in shade, and a pixel only
// chooses between the two. Colours are squared into linear light and square-rooted back: a cheap gamma of 2.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 facing; // w: gloss, or below 0 for a corner that fades near the camera
layout(location = 2) in vec4 paint; // a: six bits of opacity, two of glow

// In the order of ItemValues.
uniform vec4 item[9];
#define toWorld mat4(item[0], item[1], item[2], item[3])
#define normalToWorld mat3(item[4].xyz, item[5].xyz, item[6].xyz)
#define coverage item[4].w
#define tint item[7]
#define pictureMapping item[8]

out vec4 inSun; // a: opacity
#if defined(StillShadow) || defined(MovingShadow) || defined(BakedShade)
#define Shaded
out vec3 inShade;
#endif
#if defined(StillShadow) || defined(MovingShadow)
out vec3 sunSpace; // from the eye
#endif
#if defined(BakedShade) || defined(BakedLamps) || defined(Beam)
out vec3 place;
#endif
#if defined(BakedLamps) || defined(Beam)
out vec3 reflects;
#endif
#ifdef Picture
out vec2 picturePlace;
#endif
#ifdef Blended
flat out float covers;
#endif
#ifdef Fading
out vec4 fromEye; // w: 1 where it fades
#endif

void main()
{
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    gl_Position = toScreen * vec4(world, 1.0);
    float opacity = floor(paint.a * 63.75 + 0.1), glowKind = paint.a * 255.0 - opacity * 4.0;
    vec4 own = vec4(paint.rgb, opacity / 63.0) * tint;
    float range = distance(eye, world), fog = fogAt(range);

#ifdef Unlit
    // Added light fades away in fog instead of taking on its colour.
    inSun = vec4(mix(own.rgb, haze * coverage, fog), own.a);
#else
    vec3 normal = normalize(normalToWorld * facing.xyz), toEye = (eye - world) / range;
    vec3 base = own.rgb * own.rgb;
    // Rain soaks into ground, stone and leaves, which face up and have no gloss of their own, and darkens them.
    base *= 1.0 - wetness * 0.32 * max(normal.y, 0.0) * step(facing.w, 0.0);
    float gloss = max(facing.w < 0.0 ? -facing.w - 1.0 / 127.0 : facing.w, wetness * 0.2 * normal.y);
    float grazing = 1.0 - max(dot(normal, toEye), 0.0);
    // After dark a little warm light comes from the camera, so that the player can make out the machine in hand.
    float fill = darkness * clamp(1.3 - range / 40.0, 0.0, 1.0) * (1.15 - grazing);
    vec3 shaded = base * (mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + fill * vec3(0.2, 0.16, 0.1))
        + horizon * horizon * gloss * (0.04 + 0.4 * grazing * grazing * grazing);
    float glint = max(dot(normal, normalize(toSun + toEye)), 0.0);
    glint *= glint * glint;
    glint *= glint;
    glint *= glint;
    vec3 sunny = shaded + sunLight * (base * max(dot(normal, toSun), 0.0) + glint * glint * gloss * 0.3);
    float glow = glowKind > 1.5 ? 1.0 : glowKind * darkness;
    fog *= 1.0 - 0.5 * glow * darkness;
    inSun = vec4(mix(mix(sqrt(sunny), own.rgb, glow), haze * coverage, fog), own.a);
#endif

#ifdef Shaded
    inShade = mix(mix(sqrt(shaded), own.rgb, glow), haze * coverage, fog);
#endif
#if defined(StillShadow) || defined(MovingShadow)
    // Stepping out along the normal keeps a surface from shadowing itself.
    sunSpace = toSunSpace * (world + normal * 0.06 - eye);
#endif
#if defined(BakedShade) || defined(BakedLamps) || defined(Beam)
    place = world;
#endif
#if defined(BakedLamps) || defined(Beam)
    reflects = (base * (0.9 - 0.45 * base) + 0.04) * (0.75 + 0.25 * normal.y) * (1.0 - fog) * (1.0 - glow);
#endif
#ifdef Picture
    picturePlace = position.xz * pictureMapping.xy + pictureMapping.zw;
#endif
#ifdef Blended
    covers = coverage;
#endif
#ifdef Fading
    fromEye = vec4(world - eye, facing.w < 0.0 ? 1.0 : 0.0);
#endif
}
