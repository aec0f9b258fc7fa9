// Quads that face the camera: aPosition is the particle's centre and aUv2 the corner's offset in metres.
// Without a texture a particle is a soft round spot. LIT tints it with the scene's light, for dust and snow.

#include "lighting.glsl"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

varying vec4 vColor;
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vec3 centre = worldPosition();
    vColor = _Color * aColor;
#ifdef LIT
    // Sunlit on top and shaded beneath, which gives a puff its volume.
    vec3 up = vec3(0.0, 1.0, 0.0);
    vColor.rgb *= shadeLight(up) + sunLight(up) * (0.7 + sign(aUv2.y) * 0.55);
#endif
    // A particle at the lens would fill the screen: it fades as it comes close, and shrinks away once it cannot be seen.
    float clearance = saturate(distance(centre, _CameraPosition) / (length(aUv2) * 3.0 + 0.001) - 0.5);
    vColor.a *= hazeAt(centre).a * clearance;
    vec2 corner = aUv2 * sign(clearance);
    vUv = aUv;

    // Sliding it along the line of sight changes nothing in the picture, but the ground no longer cuts a straight edge through
    // it.
    vec3 world = centre + _CameraRight * corner.x + _CameraUp * corner.y;
    gl_Position = toClip(mix(world, _CameraPosition, min(length(aUv2) / distance(centre, _CameraPosition), 0.3)));
}
#else
void main()
{
#ifdef TEXTURED
    fragColor = vColor * texture(_MainTex, vUv);
#else
    vec2 offset = vUv * 2.0 - 1.0;
    float density = max(1.0 - dot(offset, offset), 0.0);
    fragColor = vec4(vColor.rgb, vColor.a * density * density);
#endif
}
#endif
