// Colour x texture x vertex colour, untouched by light and haze. CUTOUT drops pixels below _Cutoff.

#include "common.glsl"

uniform vec4 _Color = vec4(1.0);
uniform vec2 _Tiling = vec2(1.0);
uniform float _Cutoff = 0.5;
uniform sampler2D _MainTex;

varying vec4 vColor;
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vColor = _Color * aColor;
    vUv = aUv * _Tiling;
    gl_Position = toClip(worldPosition());
}
#else
void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(_MainTex, vUv);
#endif
#ifdef CUTOUT
    if (color.a < _Cutoff)
    {
        discard;
    }
#endif
    fragColor = color;
}
#endif
