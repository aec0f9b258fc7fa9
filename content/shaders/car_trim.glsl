// Plastic, rubber, chrome and lenses in one pass: vertex alpha is gloss, and the texture coordinate is (metal, glow).

#include "clearcoat.glsl"

uniform vec4 _Color = vec4(1.0);

varying vec4 vLit; // a: gloss
varying vec3 vMetal;

#ifdef VERTEX
void main()
{
    vec3 own = aColor.rgb * _Color.rgb;
    float metal = aUv.x * 0.6;
    vLit = vec4(own * mix(placeCoated(), vec3(1.15), aUv.y) * (1.0 - metal * 0.75), aColor.a);
    vMetal = own * metal;
}
#else
void main()
{
    vec4 image = mirrorImage(0.14);
    fragColor = vec4(throughHaze(mix(vLit.rgb + vMetal * image.rgb, image.rgb, image.a * vLit.a)), 1.0);
}
#endif
