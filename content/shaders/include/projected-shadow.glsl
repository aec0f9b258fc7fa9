// Darkens the ground where the alpha of _ShadowTex says that something stands in the light.

#include "shadow.glsl"

uniform sampler2D _ShadowTex;
uniform sampler2D _FalloffTex; // across the projector's depth
uniform float _Intensity;

// The receivers end a little beyond this, and the shadows must be gone by then.
const float FadeDistance = 42.0;

varying vec2 vSlide;
varying vec3 vDarkening;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 slide = (_Projector * vec4(world, 1.0)).xyz;
    vec2 inside = saturate(10.0 - abs(slide.xy * 20.0 - 10.0));
    float strength = _Intensity * textureLod(_FalloffTex, vec2(slide.z, 0.5), 0.0).r * inside.x * inside.y
        * saturate(3.0 - 3.0 * distance(world, _CameraPosition) / FadeDistance);
    vSlide = slide.xy;
    vDarkening = (1.0 - shadowTint()) * strength;
    gl_Position = toClip(world);
}
#else
void main()
{
    fragColor = vec4(1.0 - vDarkening * texture(_ShadowTex, vSlide).a, 1.0);
}
#endif
