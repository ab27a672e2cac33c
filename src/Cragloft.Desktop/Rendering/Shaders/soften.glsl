// Smooths the steps in a finished picture's edges by blurring a little along each edge, never across it.
#ifdef VERTEX
void main() { gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 1.0, 1.0); }
#else
uniform sampler2D picture;
out vec4 pixel;

vec4 at(vec2 offset) { return textureLod(picture, (gl_FragCoord.xy + offset) * pixelSize, 0.0); }

float brightness(float x, float y) { return dot(at(vec2(x, y)).rgb, vec3(0.4, 0.45, 0.15)); }

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5), falling = brightness(-0.5, 0.5) - brightness(0.5, -0.5);
    vec2 along = vec2(rising + falling, falling - rising);

    // The nearer an edge is to level or upright, the longer its steps. A faint one is left alone.
    vec2 size = abs(along);
    vec2 reach = along * min(0.5 / (min(size.x, size.y) + 0.02), 1.4 / (max(size.x, size.y) + 0.001));
    pixel = 0.5 * (at(reach) + at(-reach));
}
#endif
