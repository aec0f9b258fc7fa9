// Plain opaque black, for cameras that only want to know where things are.

#include "common.glsl"

#ifdef VERTEX
void main()
{
    gl_Position = toClip(worldPosition());
}
#else
void main()
{
    fragColor = vec4(0.0, 0.0, 0.0, 1.0);
}
#endif
