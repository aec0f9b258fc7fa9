// A car's soft shadow, from three rounded boxes: the floor, and the body and the cabin swept away from the sun.

#include "shadow.glsl"

uniform vec3 _CarSize;
uniform vec2 _Reach; // half the projector's box, in metres
uniform vec2 _Tip;   // where the shadow of the roof falls
uniform float _GroundDepth;
uniform float _FadeDistance;

varying vec4 vPlace; // xy: metres from the car's centre; z: depth below its wheels; w: strength
varying vec3 vTint;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 slide = (_Projector * vec4(world, 1.0)).xyz;
    float strength = saturate(3.0 - 3.0 * distance(world, _CameraPosition) / _FadeDistance);
    vPlace = vec4((slide.xy * 2.0 - 1.0) * _Reach + _Tip * 0.5, slide.z - _GroundDepth, strength);
    vTint = shadowTint() * 0.92;
    gl_Position = toClip(world);
}
#else
// 1 inside a rounded box and 0 outside, over a soft edge.
float cover(vec2 place, vec2 halfSize, float softness)
{
    const float rounding = 0.45;
    return saturate(0.5 + (rounding - length(max(abs(place) - halfSize + rounding, 0.0))) / softness);
}

void main()
{
    vec2 place = vPlace.xy;
    vec2 halfSize = _CarSize.xz * 0.5;
    float along = dot(place / halfSize, _Tip / halfSize) / (dot(_Tip / halfSize, _Tip / halfSize) + 0.001);
    float body = cover(place - _Tip * clamp(along, 0.1, 0.6), halfSize * 0.97, 0.22);
    float cabin = cover(place - _Tip * clamp(along, 0.6, 1.0) + vec2(0.0, halfSize.y * 0.12), halfSize * vec2(0.72, 0.42), 0.3);
    float floorShade = cover(place, halfSize * 0.98, 0.75) * saturate(1.0 - vPlace.z * 4.0);
    float strength = vPlace.w * saturate(min(2.0 - vPlace.z * 2.8, (vPlace.z + _GroundDepth) * 8.0));
    fragColor = vec4(mix(vec3(1.0), vTint, max(body, cabin) * strength) * (1.0 - 0.68 * floorShade * floorShade * strength), 1.0);
}
#endif
