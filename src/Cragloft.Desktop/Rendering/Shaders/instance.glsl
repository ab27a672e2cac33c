#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 vertexColor;
#ifdef QUADS
vec3 worldPosition() { return position; }
vec3 worldNormal() { return vec3(0.0, 1.0, 0.0); }
#else
layout(location = 3) in vec3 normal;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 extras;
#define normalScale extras.xyz
#define sinksFrom extras.w

// Metres down for each metre further away.
const float sinking = 0.25;

vec3 place(vec4 local) { return vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local)); }
vec3 worldNormal() { return normalize(place(vec4(normal * normalScale, 0.0))); }

vec3 worldPosition()
{
    vec3 world = place(vec4(position, 1.0));
    world.y -= sinking * max(distance(world, eye) - sinksFrom, 0.0);
    return world;
}
#endif
#endif
