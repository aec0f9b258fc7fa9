// Widgets and text, placed in pixels from the bottom left.

#include "common.glsl"

uniform vec2 _ScreenSize;
uniform sampler2D _MainTex;

varying vec4 vColor;
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vColor = aColor;
    vUv = aUv;
    gl_Position = vec4(aPosition.xy / _ScreenSize * 2.0 - 1.0, 0.0, 1.0);
}
#else
void main()
{
    fragColor = vColor * texture(_MainTex, vUv);
}
#endif
