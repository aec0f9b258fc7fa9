// One direction of a nine-tap Gaussian blur, read in five samples between the pixels.

#include "screen.glsl"

uniform vec4 _Direction;

#ifdef FRAGMENT
void main()
{
    vec2 pixel = _Direction.xy * _TexelSize;
    vec3 sum = texture(_MainTex, vUv).rgb * 0.227;
    sum += (texture(_MainTex, vUv + pixel * 1.385).rgb + texture(_MainTex, vUv - pixel * 1.385).rgb) * 0.316;
    sum += (texture(_MainTex, vUv + pixel * 3.231).rgb + texture(_MainTex, vUv - pixel * 3.231).rgb) * 0.0705;
    fragColor = vec4(sum, 1.0);
}
#endif
