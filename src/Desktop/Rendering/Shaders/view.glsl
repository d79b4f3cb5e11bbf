// What holds for a whole picture, in the order of ViewValues.
uniform vec4 view[22];

#define toScreen mat4(view[0], view[1], view[2], view[3])
#define toSunSpace mat3(view[4].xyz, view[5].xyz, view[6].xyz)
#define eye view[7].xyz
#define toSun view[8].xyz
#define darkness view[8].w
#define sunLight view[9].rgb
#define wetness view[9].w
#define skyLight view[10].rgb
#define groundLight view[11].rgb
// Metres from the eye within which what may fade begins to.
#define fadesFrom view[11].w
#define horizon view[12].rgb
#define haze view[13].rgb
#define fogDensity view[13].w

// A shadow map's middle in sun space from the eye, and the share of the map that a metre takes.
#define stillShadow view[14]
#define movingShadow view[15]
#define shadowTexels view[16].xy
#define shadowFade view[16].z
#define shadowDepth view[16].w

// From world X and Z to a place in the baked pictures: a scale and an offset.
#define bakedArea view[17]
#define bakedTop view[7].w

// The nearest beam of light.
#define beamOrigin view[18].xyz
#define beamReach view[18].w
#define beamDirection view[19].xyz
#define beamEdge view[19].w
#define beamLight view[20].rgb

// What the camera follows, and in w how far round it what may fade also fades between the eye and it; 0 for nothing.
#define fadesToward view[21]

float fogAt(float range)
{
    return (0.8 + 0.06 * wetness) * (1.0 - exp(-max(range - 40.0, 0.0) * fogDensity));
}
