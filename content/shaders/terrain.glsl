// The ground: soil or rock by slope, a bare verge along the road, and fine detail near the camera.
// The broad colours are read per vertex, which leaves two texture reads for each pixel, and a third on rock.

#include "ground.glsl"

uniform sampler2D _Texture1_Detail; // grey about a half: r for soil, g to fray its edges, b for the verge
uniform sampler2D _Texture3_Detail; // the same for rock faces, seen from the side
uniform float _Texture1_Detail_Diviseur = 1.0;
uniform float _Texture3_Detail_Diviseur = 1.0;
uniform vec3 _FaceContrast = vec3(1.0); // for each colour, so that light beds can be yellower than dark ones
uniform float _VergeWidth = 1.6;
uniform float _RockLine = 1000.0; // the height above which even flat ground is bare

varying vec4 vPlace; // w: above 0 where a slope faces more along x than along z
varying vec4 vSoil; // a: metres from the road
varying vec4 vRock; // a: steepness
varying float vFaceMip;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    Ground ground = groundAt(world, normal);
    vec3 rock = tiled(_Texture3, vec2(world.x + world.z, world.y * 5.0) / _Texture3_Diviseur);
    vFaceMip = log2(distance(world, _CameraPosition) * 0.008 + 1.0);
    vSoil = vec4(ground.soil, ground.roadDistance);
    vRock = vec4(rock, max(ground.steep, saturate((world.y - _RockLine) * 0.12)));
    vPlace = vec4(world / _Texture1_Detail_Diviseur, abs(normal.x) - abs(normal.z));
}
#else
void main()
{
    vec3 detail = texture(_Texture1_Detail, vPlace.xz).rgb + 0.5;
    vec3 albedo = vSoil.rgb * detail.r;
    if (vRock.a > 0.1)
    {
        // Where the side that it is seen from changes, the rock seems to have one more crack.
        vec2 side = (vPlace.w > 0.0 ? vPlace.zy : vPlace.xy) * (_Texture1_Detail_Diviseur / _Texture3_Detail_Diviseur);
        vec2 face = textureLod(_Texture3_Detail, side, vFaceMip).rg - 0.5; // r: brightness; g: bare, or a ledge that holds soil
        albedo = mix(albedo, vRock.rgb * (1.0 + face.r * _FaceContrast), saturate((vRock.a + face.g + detail.g - 1.55) * 12.0));
    }

    float verge = saturate((_VergeWidth - vSoil.a + (2.0 - detail.r - detail.g) * 4.5) * 1.6);
    fragColor = lit(mix(albedo, _VergeColor * detail.b, verge));
}
#endif
