// The road: tarmac with painted lines and kerbs, and between two places along it gravel or snow with ruts.
// Lines are worked out rather than read from a texture, so that they stay sharp far ahead.

#include "ground.glsl"

uniform sampler2D _MainTex; // grey about a half: r for tarmac, g for the loose surface, b for blotches
uniform float _ChangeTexturePos0 = 0.0;
uniform float _ChangeTexturePos1 = 0.0;
uniform vec3 _TarmacColor;
uniform vec3 _LooseColor;
uniform vec3 _RutColor;
uniform vec3 _CentreLineColor;
uniform float _Drift = 0.0; // how far sand or snow creeps over the tarmac's edges

varying vec3 vRoad; // x: -1 to 1 across; y: along, in 5 m; z: above 0 where there are kerbs
varying vec3 vSoil;

#ifdef VERTEX
void main()
{
    vSoil = groundAt(worldPosition(), vec3(0.0, 1.0, 0.0)).soil;
    vRoad = vec3(aUv.x * 2.0 - 1.0, aUv.y, aUv2.x * 135.0 - 1.0);
}
#else
// How much of a pixel that is blur wide lies within reach of a line.
float line(float offset, float reach, float blur)
{
    return saturate((reach - abs(offset)) / blur + 0.5) * saturate(2.5 * reach / blur);
}

void main()
{
    vec3 grain = texture(_MainTex, vRoad.xy * vec2(0.5, 0.25)).rgb + 0.5;
    vec2 blur = fwidth(vRoad.xy) + 0.0001;
    float side = abs(vRoad.x);
    float blotch = grain.b - 1.0;

    // Two lanes, each worn by two lines of wheels.
    float worn = saturate(1.25 - abs(abs(side - 0.38 + blotch * 0.12) - 0.16) * 11.0);

    vec3 tarmac = _TarmacColor * (grain.r - worn * 0.075);
    float dash = line(fract(vRoad.y * 0.5) - 0.5, 0.2, blur.y * 0.5);
    tarmac = mix(tarmac, _CentreLineColor * grain.r, line(side, 0.016, blur.x) * dash);
    tarmac = mix(tarmac, vec3(0.9) * grain.r, line(side - 0.875, 0.016, blur.x));
    float stripe = saturate((abs(fract(vRoad.y * 1.25) - 0.5) - 0.25) / (blur.y * 1.25) + 0.5);
    vec3 kerb = mix(vec3(0.82, 0.14, 0.12), vec3(0.92), stripe) * grain.r;
    tarmac = mix(tarmac, kerb, saturate((side - 0.875) / blur.x + 0.5) * saturate(vRoad.z * 40.0));

    vec3 loose = mix(_LooseColor, _RutColor, worn * saturate(0.6 + blotch * 2.5)) * grain.g;
    loose = mix(loose, vSoil * grain.g, saturate(side * 9.0 - 7.2) * saturate(blotch * 3.0));

    float looseness = saturate(min(vRoad.y - _ChangeTexturePos0, _ChangeTexturePos1 - vRoad.y) + blotch * 4.0 + 0.5);
    vec3 albedo = mix(tarmac, loose, looseness);
    float creep = max(looseness, _Drift);
    fragColor = lit(mix(albedo, _VergeColor * grain.g, saturate((side - 0.99 + creep * (0.1 + blotch * 0.3)) * 18.0)));
}
#endif
