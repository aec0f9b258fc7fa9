// Trees, bushes and flowers. They are solid facets in plain colours, so the atlas is read per vertex and a pixel costs nothing.

#include "scenery.glsl"

uniform sampler2D _MainTex;

varying vec3 vColor;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 normal = worldNormal();

    // Slow waves of warmer and cooler colour, so that a forest of five models does not look stamped.
    float drift = sin(world.x * 0.11 + world.z * 0.05) * sin(world.z * 0.13 - world.x * 0.04);
    vec3 albedo = textureLod(_MainTex, aUv, 0.0).rgb;
    albedo *= 1.0 + drift * vec3(0.9, 0.4, 0.1) * saturate(albedo.g - albedo.b);

    // Some sunlight passes through leaves, which keeps the shaded side from going dead.
    vec3 light = shadeLight(normal) + (sunLight(normal) * 0.78 + _SunColor * 0.17) * mix(0.3, 1.0, sunAt(world.xz));
    vec4 haze = hazeAt(world);
    vColor = albedo * light * haze.a + haze.rgb;
    gl_Position = toClip(world);
}
#else
void main()
{
    fragColor = vec4(vColor, 1.0);
}
#endif
