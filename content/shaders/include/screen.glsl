// The vertex half of a shader that fills its target from a picture.
// A shader that defines PREPARES writes its own prepare(), to work out once what is the same for every pixel.

#include "common.glsl"

uniform sampler2D _MainTex;
uniform vec2 _TexelSize; // one pixel of _MainTex

varying vec2 vUv;

#ifdef VERTEX
void prepare();

void main()
{
#ifdef PREPARES
    prepare();
#endif
    vUv = aUv;
    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
}
#endif
