// The showroom's picture on its way to the screen: smooth edges, and corners that fall into the dark behind the headings.

#include "screen.glsl"
#include "edges.glsl"

#ifdef FRAGMENT
void main()
{
#ifdef SMOOTH_EDGES
    vec3 color = smoothEdges();
#else
    vec3 color = texture(_MainTex, vUv).rgb;
#endif
    vec2 offset = (vUv - vec2(0.5, 0.48)) * vec2(1.7, 1.5);
    fragColor = vec4(color * (1.0 - 0.5 * smoothstep(0.2, 0.95, dot(offset, offset))), 1.0);
}
#endif
