// One triangle over the whole view, at the far plane. toMap takes a point of the view to its direction.
VARYING vec3 sight;

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    sight = (toMap * vec4(corner, 1.0, 0.0)).xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main()
{
    vec3 ray = normalize(sight);
    float rise = max(ray.y, 0.0);
    float fromSun = 1.0 - dot(ray, toSun);
    float halo = 1.0 / (1.0 + fromSun * 22.0);
    float clearOfFog = min(rise * 9.0, 1.0);
    vec3 color = skyAt(rise) + sunLight * ((halo * 0.38 + clamp((0.0007 - fromSun) * 4000.0, 0.0, 1.0)) * clearOfFog);

    // Red is the cloud's thickness and green how much light it catches. The layer curves down to the horizon.
    vec2 cloud = textureLod(picture, ray.xz * (0.3 / (rise + 0.22)) + time * vec2(0.0016, 0.0007), 0.0).rg;
    float thickness = cloud.r - mix(0.92, 0.2, cloudCover);
    vec3 underside = mix(cloudColor * 0.86, zenith, 0.2);
    vec3 lit = mix(underside, cloudColor, clamp(cloud.g * 1.5 + 0.25 - thickness * 1.3, 0.0, 1.0));
    pixel = vec4(mix(color, lit, smoothstep(0.0, 0.11, thickness) * clearOfFog * 0.95), 1.0);
}
#endif
