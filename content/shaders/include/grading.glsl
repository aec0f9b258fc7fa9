// Colour grading, for the pass of its own and for the last pass of the effect chain.

#include "screen.glsl"

uniform sampler2D _MaskTex;
uniform vec4 _Color = vec4(1.0);
uniform vec3 _HueVector;
uniform float _HueCos = 1.0;
uniform float _HueSin;
uniform float _Contrast = 1.0;
uniform float _Brightness = 0.5;
uniform float _Saturation = 1.0;
uniform float _Exposure;
uniform float _Gamma;
uniform float _Vignette;
uniform float _Blur;
uniform float _CentralFactor;
uniform float _SideFactor;

#ifdef FRAGMENT
vec3 cornersAround(vec2 uv, vec2 reach)
{
    return texture(_MainTex, uv + reach).rgb + texture(_MainTex, uv - reach).rgb
        + texture(_MainTex, uv + vec2(reach.x, -reach.y)).rgb + texture(_MainTex, uv - vec2(reach.x, -reach.y)).rgb;
}

// Sharpens or blurs the colour read at uv, if asked to.
vec3 refocus(vec3 color, vec2 uv)
{
#ifdef SHARPEN
    color = color * _CentralFactor - cornersAround(uv, _TexelSize) * _SideFactor;
#endif
#ifdef BLUR
    color = mix(color, cornersAround(uv, _TexelSize * (0.5 + _Blur * 3.0)) * 0.25, texture(_MaskTex, uv).r);
#endif
    return color;
}

vec3 grade(vec3 color, vec2 uv)
{
    color = color * _HueCos + cross(_HueVector, color) * _HueSin + _HueVector * (dot(_HueVector, color) * (1.0 - _HueCos));
    color = mix(vec3(luminance(color)), color, _Saturation);
    color = saturate((color * (1.0 + _Exposure) - 0.5) * _Contrast + _Brightness);
    color += _Gamma * color * (1.0 - color); // lifts the mid-tones as a power would, for far less
    vec2 offset = uv - 0.5;
    float edge = dot(offset, offset) * 2.0;
    return color * _Color.rgb * (1.0 - _Vignette * 0.6 * edge * edge);
}
#endif
