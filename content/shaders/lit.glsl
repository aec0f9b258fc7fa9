// Colour x texture x vertex colour in the scene's light and haze.
// CUTOUT drops pixels below _Cutoff; GLOSSY adds a highlight and the sky's reflection, worked out per pixel.

#include "lighting.glsl"

uniform vec4 _Color = vec4(1.0);
uniform vec3 _Emission = vec3(0.0);
uniform vec2 _Tiling = vec2(1.0);
uniform float _Cutoff = 0.5;
uniform float _Gloss = 0.5;
uniform sampler2D _MainTex;

varying vec4 vLight;
varying vec3 vGlow;
#ifdef TEXTURED
varying vec2 vUv;
#endif
#ifdef GLOSSY
varying vec4 vNormal; // w: how much shows through the haze
varying vec3 vToCamera;
#endif

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    vec4 haze = hazeAt(world);
    vLight = _Color * aColor * vec4(lightOn(normal) * haze.a, 1.0);
    vGlow = haze.rgb + _Emission * haze.a;
#ifdef TEXTURED
    vUv = aUv * _Tiling;
#endif
#ifdef GLOSSY
    vNormal = vec4(normal, haze.a);
    vToCamera = _CameraPosition - world;
#endif
    gl_Position = toClip(world);
}
#else
void main()
{
    vec4 color = vLight;
#ifdef TEXTURED
    color *= texture(_MainTex, vUv);
#endif
#ifdef CUTOUT
    if (color.a < _Cutoff)
    {
        discard;
    }
    color.a = 1.0;
#endif
    color.rgb += vGlow;
#ifdef GLOSSY
    vec3 normal = normalize(vNormal.xyz);
    vec3 toCamera = normalize(vToCamera);
    vec3 mirrored = reflect(-toCamera, normal);
    float gloss = _Gloss * vNormal.w;
    float highlight = saturate(dot(mirrored, _SunDirection) * 12.0 - 11.0);
    color.rgb = mix(color.rgb, surroundings(mirrored), fresnel(normal, toCamera, 0.18) * gloss);
    color.rgb += _SunColor * (highlight * highlight * highlight * gloss);
#endif
    fragColor = color;
}
#endif
