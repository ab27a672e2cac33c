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
layout(location = 7) in vec4 normalScale;

vec3 place(vec4 local) { return vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local)); }
vec3 worldPosition() { return place(vec4(position, 1.0)); }
vec3 worldNormal() { return normalize(place(vec4(normal * normalScale.xyz, 0.0))); }
#endif
#endif
