// Flattens a tree's stack of discs along the sunlight, for the camera that bakes the tree shadows. White is shade.

#include "lighting.glsl"

uniform float _Floor; // the height at which the sprites stand

varying float vShade;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    // Limited, or under a low sun the discs would drift apart.
    world.xz -= _SunDirection.xz / max(_SunDirection.y, 0.65) * (world.y - _Floor);
    vShade = aUv.x * 2.6;
    gl_Position = toClip(world);
}
#else
void main()
{
    fragColor = vec4(vec3(min(vShade, 1.0)), 1.0);
}
#endif
