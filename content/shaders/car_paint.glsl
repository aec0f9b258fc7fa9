// A car's body: its livery under a clear coat, darker in the shadow of trees.

#include "clearcoat.glsl"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;
#ifdef TREE_SHADOWS
uniform sampler2D _TreeShadowTex;
#endif

varying vec3 vLight;
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vLight = placeCoated() * _Color.rgb * aColor.rgb;
#ifdef TREE_SHADOWS
    vLight *= 1.0 - 0.35 * textureLod(_TreeShadowTex, (worldPosition().xz + 75.0) / 1500.0, 0.0).r;
#endif
    vUv = aUv;
}
#else
void main()
{
    vec3 paint = texture(_MainTex, vUv).rgb;
    vec4 image = mirrorImage(0.22);

    // Only bright things show in the lacquer; the rest of the surroundings deepen the colour instead of greying it.
    float brightness = saturate(luminance(image.rgb));
    vec3 color = paint * vLight * (0.9 + 0.16 * brightness);
    fragColor = vec4(throughHaze(mix(color, image.rgb, image.a * (0.3 + 0.7 * brightness))), 1.0);
}
#endif
