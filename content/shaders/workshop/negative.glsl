#include "screen.glsl"

#ifdef FRAGMENT
void main()
{
    fragColor = vec4(1.0 - texture(_MainTex, vUv).rgb, 1.0);
}
#endif
