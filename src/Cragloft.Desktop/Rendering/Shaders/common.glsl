// The same for all that one camera draws; the order is that of ViewUniforms.
uniform mat4 matrices[2];
uniform vec4 view[11];
#define toClip matrices[0]
#define toMap matrices[1]
#define eye view[0].xyz
#define time view[0].w
#define depthPlane view[1]
#define toSun view[2].xyz
#define sunLight view[3].rgb
#define skyLight view[4].rgb
#define groundLight view[5].rgb
#define zenith view[6].rgb
#define horizon view[7].rgb
#define cloudColor view[8].rgb
#define cloudCover view[8].a
#define fogStart view[9].x
#define fogPerMetre view[9].y
#define shadowTexel view[9].z
#define shadowLift view[9].w
#define pixelSize view[10].xy

// One material; the order is that of SurfaceUniforms.
uniform vec4 surface[4];
#define tint surface[0]
#define tiling surface[1]
#define emission surface[2].rgb
#define gloss surface[3].x
#define fogged surface[3].y

// The engine's clip space has depths from 0 to 1, OpenGL's from -1 to 1.
vec4 project(vec3 world)
{
    vec4 clip = toClip * vec4(world, 1.0);
    return vec4(clip.xy, clip.z * 2.0 - clip.w, clip.w);
}

vec3 skyAt(float rise)
{
    float low = 1.0 - clamp(rise, 0.0, 1.0);
    low *= low;
    return mix(zenith, horizon, low * low);
}
