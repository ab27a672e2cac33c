// Every material. A software renderer pays for each step of each pixel, so light is worked out for each vertex,
// and a variant holds only what its material needs. Colours leave with their alpha multiplied in.
#if defined(GLOSSY) || defined(WATER)
#define SHINY
#endif

VARYING vec4 sunlit;
VARYING float haze;
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#ifdef SHADOWED
VARYING vec3 shaded;
VARYING vec3 mapPoint;
#endif
#ifdef SHINY
VARYING vec3 sight;
#endif
#ifdef GLOSSY
VARYING vec3 facing;
#endif

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    gl_Position = project(world);
    haze = (dot(depthPlane, vec4(world, 1.0)) - fogStart) * fogPerMetre * fogged;
    sunlit = vertexColor * tint;
#ifdef TEXTURED
    uv = texturePoint * tiling.xy + tiling.zw;
#endif
#ifdef SHINY
    sight = world - eye;
#endif
#ifdef LIT
    vec3 n = worldNormal();
#ifdef TWO_SIDED
    n = dot(n, eye - world) < 0.0 ? -n : n;
#endif
    // Light adds up linearly; its root is near enough to what the display makes of it.
    float sunward = dot(n, toSun);
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.4 + 0.6) * (1.0 + 0.22 * sunward);
#ifdef SHADOWED
    shaded = sunlit.rgb * sqrt(ambient) + emission;
    mapPoint = (toMap * vec4(world + n * shadowLift, 1.0)).xyz;
#endif
#ifdef GLOSSY
    facing = n;
#endif
    sunlit.rgb = sunlit.rgb * sqrt(ambient + sunLight * max(sunward, 0.0)) + emission;
#endif
}
#else
uniform sampler2D picture;
out vec4 pixel;

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;

float tap(float x, float y) { return texture(shadowMap, vec3(x, y, mapPoint.z)); }

float sunShare()
{
    // Four filtered taps, placed and weighted so that together they make a smooth tent three texels wide.
    vec2 texel = mapPoint.xy / shadowTexel + 0.5;
    vec2 within = fract(texel), corner = texel - within - 0.5;
    vec2 lowWeight = 3.0 - 2.0 * within, highWeight = 1.0 + 2.0 * within;
    vec2 low = (corner + (2.0 - within) / lowWeight - 1.0) * shadowTexel, high = (corner + within / highWeight + 1.0) * shadowTexel;
    float below = lowWeight.x * tap(low.x, low.y) + highWeight.x * tap(high.x, low.y);
    float above = lowWeight.x * tap(low.x, high.y) + highWeight.x * tap(high.x, high.y);
    float lit = (lowWeight.y * below + highWeight.y * above) / 16.0;

    // Shadows fade out towards the map's rim.
    vec3 fromMiddle = abs(mapPoint - 0.5);
    return mix(lit, 1.0, clamp(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 12.0 - 5.0, 0.0, 1.0));
}
#endif

#ifdef WATER
// Rounded waves from -1 to 1, one for each unit of phase; far cheaper than sines.
vec2 waves(vec2 phase)
{
    vec2 t = fract(phase) * 2.0 - 1.0;
    return 4.0 * t * (1.0 - abs(t));
}

vec3 ripples(float away)
{
    vec2 p = sight.xz + eye.xz;
    vec2 swell = waves(p * mat2(0.041, 0.023, -0.019, 0.057) + time * vec2(0.11, -0.08));
    vec2 chop = waves(p * mat2(0.19, -0.11, 0.13, 0.27) + swell.yx * 0.33 + time * vec2(0.37, 0.29));
    vec2 slope = (swell * 0.03 + chop * 0.06 / (1.0 + away * 0.012)) / (1.0 + away * 0.004);
    return vec3(slope.x, 1.0 - 0.5 * dot(slope, slope), slope.y);
}
#endif

void main()
{
    vec4 color = sunlit;
    float sun = 1.0;
#ifdef SHADOWED
    sun = sunShare();
    color.rgb = mix(shaded, sunlit.rgb, sun);
#endif
#ifdef BLENDED
    color.rgb *= color.a;
#else
    color.a = 1.0;
#endif
#ifdef TEXTURED
    // The sampler sharpens it, so that a road stays sharp at a glancing angle.
    color *= texture(picture, uv);
#endif

#ifdef SHINY
    float nearness = inversesqrt(dot(sight, sight));
    vec3 ray = sight * nearness;
#ifdef WATER
    vec3 n = ripples(1.0 / nearness);
    float polish = 0.9;
    color.rgb *= 1.0 + (n.x + n.z) * 0.7;
#else
    vec3 n = normalize(facing);
    float polish = gloss;
#endif
    vec3 bounce = reflect(ray, n);
    float glancing = 1.0 - abs(dot(ray, n));
    glancing *= glancing;
    vec3 mirrored = skyAt(bounce.y) * clamp(bounce.y * 4.0 + 1.0, 0.3, 1.0);
    color = mix(color, vec4(mirrored, 1.0), polish * (0.07 + 0.5 * glancing * glancing));
    float spot = 1.0 / (1.0 + (1.0 - dot(bounce, toSun)) * (4.0 + 36.0 * polish * polish));
    color.rgb += sunLight * (spot * spot * polish * 0.75 * sun);
#endif

    float fog = clamp(haze, 0.0, 1.0);
    fog *= 1.4 - 0.4 * fog;
#if defined(ADDITIVE)
    pixel = vec4(color.rgb * (1.0 - fog), 0.0);
#elif defined(MULTIPLY)
    pixel = color * (1.0 - fog);
#elif defined(BLENDED)
    pixel = vec4(mix(color.rgb, horizon * color.a, fog), color.a);
#else
    pixel = vec4(mix(color.rgb, horizon, fog), 1.0);
#endif
}
#endif
