// The vertex half of a shader that fills its target from a picture.

#include "common.glsl"

uniform sampler2D _MainTex;
uniform vec2 _TexelSize; // one pixel of _MainTex

varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
}
#endif
