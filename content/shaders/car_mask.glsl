// One coat of a car's paint, drawn in texture space: _FinalColor wherever the mask holds _MaskColor.
// BASE covers everything with _Color instead, and DETAILS lays the premultiplied panel lines on top.

#include "screen.glsl"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _MaskColor = vec4(0.0);
uniform vec4 _FinalColor = vec4(1.0);

#ifdef FRAGMENT
void main()
{
#if defined(BASE)
    fragColor = vec4(_Color.rgb, 1.0);
#elif defined(DETAILS)
    vec4 detail = textureLod(_MainTex, vUv, 0.0);
    fragColor = vec4(detail.rgb / max(detail.a, 0.001), detail.a);
#else
    // Reading between four pixels softens the mask's hard steps.
    vec3 match = 1.0 - abs(textureLod(_MainTex, vUv + _TexelSize * 0.5, 0.0).rgb - _MaskColor.rgb);
    fragColor = vec4(_FinalColor.rgb, match.r * match.g * match.b);
#endif
}
#endif
