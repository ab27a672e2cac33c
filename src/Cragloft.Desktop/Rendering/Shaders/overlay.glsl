// The interface: flat triangles, given in pixels.
VARYING vec4 color;
VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    color = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
    uv = texturePoint;
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = color * texture(picture, uv);
#else
    pixel = color;
#endif
}
#endif
