// The ground: soil or rock by slope, a bare verge along the road, and fine detail near the camera.
// The broad colours are read per vertex, which leaves two texture reads for each pixel.

#include "ground.glsl"

uniform sampler2D _Texture1_Detail; // grey about a half: r for soil, g for rock, b for the verge
uniform float _Texture1_Detail_Diviseur = 1.0;
uniform float _VergeWidth = 1.6;
uniform float _Strata = 0.0; // how strongly rock is banded by height

varying vec2 vDetailUv;
varying vec4 vSoil; // a: metres from the road
varying vec4 vRock; // a: steepness
varying float vLayer;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    Ground ground = groundAt(world, worldNormal());
    vec3 rock = textureLod(_Texture3, vec2(world.x + world.z, world.y * 5.0) / _Texture3_Diviseur, 0.0).rgb;
    vSoil = vec4(ground.soil, ground.roadDistance);
    vRock = vec4(rock, ground.steep);
    vDetailUv = world.xz / _Texture1_Detail_Diviseur;
    vLayer = world.y * 0.11 + ground.soil.g * 2.0;
}
#else
void main()
{
    vec3 detail = texture(_Texture1_Detail, vDetailUv).rgb + 0.5;

    float band = abs(fract(vLayer + detail.g * 0.15) - 0.5);
    vec3 rock = vRock.rgb * (detail.g + (saturate(band * 14.0 - 2.0) - 0.7) * _Strata);
    vec3 albedo = mix(vSoil.rgb * detail.r, rock, saturate((vRock.a + detail.g - 1.5) * 7.0 + 0.5));

    float verge = saturate((_VergeWidth - vSoil.a + (2.0 - detail.r - detail.g) * 4.5) * 1.6);
    fragColor = lit(mix(albedo, _VergeColor * detail.b, verge));
}
#endif
