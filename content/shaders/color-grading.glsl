#include "grading.glsl"

#ifdef FRAGMENT
void main()
{
    fragColor = vec4(grade(refocus(texture(_MainTex, vUv).rgb, vUv), vUv), 1.0);
}
#endif
