// The effect chain. Pass 1 blurs into a smaller buffer. Pass 0 (or 4, straight from the picture) gathers everything that is laid
// over the picture: rgb is light to add and alpha how much of the sharp picture gives way. Pass 3 lays it over, on the screen.

#include "grading.glsl"
#include "edges.glsl"
#include "lighting.glsl"

uniform sampler2D _CaptureTex;
uniform sampler2D _BlurTexA;
uniform sampler2D _BlurTexB;
uniform sampler2D _BlurTexD;
uniform float _BloomCutoff;
uniform float _BloomStrength;
uniform float _DOFApature;
uniform float _DepthFar;
uniform vec3 _SunSpot; // xy: where the sun is in the picture; z: how strong its rays are

#ifdef FRAGMENT
const int RaySteps = 16;

vec3 bloomOf(vec3 color)
{
    float peak = max(color.r, max(color.g, color.b)) * 0.5 + luminance(color) * 0.5;
    float excess = saturate((peak - _BloomCutoff) / (1.001 - _BloomCutoff));
    return color * (excess * excess * _BloomStrength * 0.4);
}

// Gathers the bright sky on the way to the sun; whatever stands in front of it leaves a dark shaft.
vec3 sunRays(sampler2D picture)
{
    if (_SunSpot.z <= 0.0)
        return vec3(0.0);

    vec2 toSun = _SunSpot.xy - vUv;
    float light = 0.0;
    for (int i = 0; i < RaySteps; i++)
    {
        float along = 0.35 + 0.65 * float(i) / RaySteps;
        light += saturate(luminance(textureLod(picture, vUv + toSun * along, 0.0).rgb) * 4.0 - 2.8);
    }
    float near = saturate(1.0 - length(toSun * vec2(1.2, 0.9)));
    return _SunColor * (light / RaySteps * near * near * _SunSpot.z * 0.55);
}

// The scene keeps no depth, so what is out of focus is judged by the picture's edges, where the road rushes past the lens.
vec4 overlay(vec3 soft, vec3 glow)
{
    vec2 offset = (vUv - vec2(0.5, 0.55)) * vec2(2.0, 1.2);
    float blur = saturate((dot(offset, offset) - 0.7) * _DOFApature * 8.0 / (_DepthFar + 1.0));
    return vec4(soft * blur + glow, blur);
}

void main()
{
#if PASS == 1
    fragColor = vec4(cornersAround(vUv, _TexelSize * 1.25) * 0.25, 1.0);
#elif PASS == 0
    vec3 wide = texture(_BlurTexB, vUv).rgb;
    vec3 glow = (bloomOf(texture(_BlurTexA, vUv).rgb) + bloomOf(wide)) * 0.5;
    fragColor = overlay(texture(_CaptureTex, vUv).rgb, glow + sunRays(_BlurTexA));
#elif PASS == 4
    vec3 soft = cornersAround(vUv, _TexelSize * 3.0) * 0.25;
    fragColor = overlay(soft, bloomOf(soft) + sunRays(_MainTex));
#elif PASS == 3
#ifdef SMOOTH_EDGES
    vec3 color = smoothEdges();
#else
    vec3 color = texture(_MainTex, vUv).rgb;
#endif
#ifdef GRADED
    color = refocus(color, vUv);
#endif
    vec4 over = texture(_BlurTexD, vUv);
    color = color * (1.0 - over.a) + over.rgb;
#ifdef GRADED
    color = grade(color, vUv);
#endif
    fragColor = vec4(color, 1.0);
#endif
}
#endif
