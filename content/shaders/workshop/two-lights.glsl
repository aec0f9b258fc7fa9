// Lit by the two lights that its material is given, with rings around _PlayerPos.

#include "common.glsl"

uniform vec3 _LightDirection0;
uniform vec3 _LightDirection1;
uniform vec3 _MyLightColor0;
uniform vec3 _MyLightColor1;
uniform vec3 _PlayerPos;

varying vec3 vLight;
varying vec3 vWorld;

#ifdef VERTEX
void main()
{
    vec3 normal = worldNormal();
    vLight = 0.2 + _MyLightColor0 * saturate(dot(normal, _LightDirection0))
        + _MyLightColor1 * saturate(dot(normal, _LightDirection1));
    vWorld = worldPosition();
    gl_Position = toClip(vWorld);
}
#else
void main()
{
    fragColor = vec4(vLight + 0.1 * step(0.5, fract(distance(vWorld.xz, _PlayerPos.xz) * 2.0)), 1.0);
}
#endif
