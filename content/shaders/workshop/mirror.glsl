// A perfect mirror of _Cube.

#include "common.glsl"

uniform samplerCube _Cube;

varying vec3 vMirrored;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vMirrored = reflect(world - _CameraPosition, worldNormal());
    gl_Position = toClip(world);
}
#else
void main()
{
    fragColor = vec4(texture(_Cube, vMirrored).rgb, 1.0);
}
#endif
