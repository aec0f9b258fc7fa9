// For shadows that a projector multiplies onto the lit ground.

#include "lighting.glsl"

uniform mat4 _Projector;

// What is left of level ground's light when the sun is taken away.
vec3 shadowTint()
{
    vec3 up = vec3(0.0, 1.0, 0.0);
    return shadeLight(up) / lightOn(up);
}
