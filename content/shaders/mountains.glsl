// The far mountains. The tree line and the snow line cut across the facets, so that few of them make a ragged range.

#include "lighting.glsl"

uniform vec3 _RockColor;
uniform vec3 _CapColor;

varying vec4 vGround; // a: above 0 where it is bare
varying vec4 vLight;  // a: above 0 where it is capped
varying vec3 vHaze;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 normal = worldNormal();

    // The shade has a brighter side too, or a range with the sun behind it would be one flat shape.
    float sunward = dot(normal, _SunDirection);
    vec3 light = shadeLight(normal) * vec3(0.85, 0.9, 1.02) * (1.0 + 0.45 * sunward) + sunLight(normal) * 0.85;

    // Snow that faces the sun would burn out to a blank.
    light /= 0.62 + 0.36 * max(light, vec3(0.7));

    // Haze lies in the valleys, and the peaks stand clear of it.
    vec4 haze = hazeAt(world);
    float thickness = 1.0 - 0.5 * saturate(world.y * 0.002);
    vGround = vec4(aColor.rgb, aUv.x);
    vLight = vec4(light * mix(1.0, haze.a, thickness), aUv.y);
    vHaze = haze.rgb * thickness;
    gl_Position = toClip(world);
}
#else
void main()
{
    vec3 albedo = mix(mix(vGround.rgb, _RockColor, saturate(vGround.a)), _CapColor, saturate(vLight.a));
    fragColor = vec4(albedo * vLight.rgb + vHaze, 1.0);
}
#endif
