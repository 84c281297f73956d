// Fills all that nothing else has covered.

#ifdef VERTEX
void main()
{
    gl_Position = vec4((gl_VertexID & 1) * 4 - 1, (gl_VertexID & 2) * 2 - 1, 1.0, 1.0);
}
#else
void main()
{
    result = vec4(sky(), 1.0);
}
#endif
