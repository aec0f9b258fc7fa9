// Colour grading, for the pass of its own and for the last pass of the effect chain.

#define PREPARES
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

// Hue, saturation, exposure, contrast, brightness and tint come to one matrix and one offset.
flat varying mat3 vGrade;
flat varying vec3 vOffset;
flat varying vec2 vCurves; // gamma, vignette

#ifdef VERTEX
vec3 gradeOf(vec3 color)
{
    color = color * _HueCos + cross(_HueVector, color) * _HueSin + _HueVector * (dot(_HueVector, color) * (1.0 - _HueCos));
    return mix(vec3(luminance(color)), color, _Saturation) * (1.0 + _Exposure) * _Contrast * _Color.rgb;
}

void prepare()
{
    vGrade = mat3(gradeOf(vec3(1.0, 0.0, 0.0)), gradeOf(vec3(0.0, 1.0, 0.0)), gradeOf(vec3(0.0, 0.0, 1.0)));
    vOffset = (_Brightness - 0.5 * _Contrast) * _Color.rgb;
    vCurves = vec2(_Gamma * 0.7, _Vignette * 0.6);
}
#else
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
    color = saturate(vGrade * color + vOffset);
    color += vCurves.x * color * (1.0 - color); // lifts the mid-tones as a power would, for far less
    vec2 offset = uv - 0.5;
    float edge = dot(offset, offset) * 2.0;
    return color * (1.0 - vCurves.y * edge * edge);
}
#endif
