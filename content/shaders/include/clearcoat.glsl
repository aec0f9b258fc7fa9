// The lacquer on a car: it mirrors the scene's reflection cube where there is one, and otherwise the sky.

#include "lighting.glsl"

uniform samplerCube _Cube;

varying vec4 vNormal; // w: how much shows through the haze
varying vec3 vToCamera;
varying vec3 vHaze;

#ifdef VERTEX
// Places the vertex and gives the light that falls on it.
vec3 placeCoated()
{
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    vec4 haze = hazeAt(world);
    vNormal = vec4(normal, haze.a);
    vToCamera = _CameraPosition - world;
    vHaze = haze.rgb;
    gl_Position = toClip(world);

    // A little light from the viewer keeps the shaded side of a car from going flat.
    return lightOn(normal) * 0.9 + 0.2 * saturate(dot(normal, normalize(vToCamera)));
}
#else
// rgb is what the surface mirrors, the sun's glint included, and a how strongly for this angle of view.
vec4 mirrorImage(float faced)
{
    vec3 normal = normalize(vNormal.xyz);
    vec3 toCamera = normalize(vToCamera);
    vec3 direction = reflect(-toCamera, normal);
    vec4 cube = texture(_Cube, direction);
    float glint = saturate(dot(direction, _SunDirection) * 30.0 - 29.0);
    glint *= glint;
    vec3 image = mix(surroundings(direction), cube.rgb, cube.a) + _SunColor * (glint * glint * 5.0);
    return vec4(image, fresnel(normal, toCamera, faced) * 0.8);
}

vec3 throughHaze(vec3 color)
{
    return color * vNormal.w + vHaze;
}
#endif
