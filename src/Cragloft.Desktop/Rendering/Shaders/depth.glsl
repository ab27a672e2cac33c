// What the sun sees, for the shadow map.
#ifdef VERTEX
void main() { gl_Position = project(worldPosition()); }
#else
void main() { }
#endif
