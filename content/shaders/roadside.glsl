// Rails, walls, rocks and boards: the region's atlas, dimmed under the trees.

#include "scenery.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _TreeShadowTex;
uniform float _ShadowAlpha = 0.0;
uniform float _FakeShadowStrength = 1.0;

varying vec2 vUv;
varying vec3 vLight;
varying vec3 vHaze;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    float shade = textureLod(_TreeShadowTex, terrainUv(world.xz), 0.0).r;
    float sun = sunAt(world.xz) * (1.0 - saturate(shade * _ShadowAlpha * _FakeShadowStrength));

    // Light bounced off the road keeps a board that faces away from the sun readable.
    vec3 light = shadeLight(normal) + _SunColor * 0.16 + sunLight(normal) * (sun * 0.8);
    vec4 haze = hazeAt(world);
    vUv = aUv;
    vLight = light * haze.a;
    vHaze = haze.rgb;
    gl_Position = toClip(world);
}
#else
void main()
{
    fragColor = vec4(texture(_MainTex, vUv).rgb * vLight + vHaze, 1.0);
}
#endif
