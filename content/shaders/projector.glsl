// A projector's slide: colour x texture, inside its box only.

#include "common.glsl"

uniform mat4 _Projector;
uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

varying vec3 vSlide;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vSlide = (_Projector * vec4(world, 1.0)).xyz;
    gl_Position = toClip(world);
}
#else
void main()
{
    vec4 color = _Color * texture(_MainTex, vSlide.xy);
    fragColor = vec4(color.rgb, vSlide == saturate(vSlide) ? color.a : 0.0);
}
#endif
