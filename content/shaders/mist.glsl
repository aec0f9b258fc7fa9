// A ring of haze that thins out upwards, to lie at the foot of the far mountains.

#include "lighting.glsl"

uniform float _Density = 0.75;

varying vec4 vMist; // a: 1 at the ring's middle, 0 at its top

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vMist = vec4(horizonColor(normalize(world - _CameraPosition)), 2.0 - aUv.y * 2.0);
    gl_Position = toClip(world);
}
#else
void main()
{
    float thickness = min(vMist.a, 1.0);
    fragColor = vec4(vMist.rgb, thickness * thickness * _Density);
}
#endif
