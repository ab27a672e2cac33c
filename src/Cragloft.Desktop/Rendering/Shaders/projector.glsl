// Draws a surface once more, cut to a projector's volume, to lay the projector's picture on it.
VARYING vec4 mapPoint;

#ifdef VERTEX
out float gl_ClipDistance[6];

void main()
{
    vec3 world = worldPosition();
    gl_Position = project(world);
    mapPoint.xyz = (toMap * vec4(world, 1.0)).xyz;
    vec3 towardsProjector = -normalize(vec3(toMap[0].z, toMap[1].z, toMap[2].z));
    mapPoint.w = clamp(dot(worldNormal(), towardsProjector) * 2.0, 0.0, 1.0);
    gl_ClipDistance[0] = mapPoint.x;
    gl_ClipDistance[1] = mapPoint.y;
    gl_ClipDistance[2] = mapPoint.z;
    gl_ClipDistance[3] = 1.0 - mapPoint.x;
    gl_ClipDistance[4] = 1.0 - mapPoint.y;
    gl_ClipDistance[5] = 1.0 - mapPoint.z;
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main()
{
    pixel = texture(picture, mapPoint.xy) * vec4(tint.rgb, 1.0) * (tint.a * mapPoint.w * (1.0 - mapPoint.z * mapPoint.z));
}
#endif
