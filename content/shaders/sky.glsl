// The atmosphere's gradient, the sun with its halo, and a drifting layer of clouds, on a dome of unit directions.

#include "lighting.glsl"

uniform sampler2D _CloudTex; // red: thickness; green: how sunlit
uniform float _CloudCover = 0.45;
uniform vec3 _CloudColor = vec3(1.0);
uniform vec2 _CloudOffset = vec2(0.0);

varying vec4 vSky;   // a: how clearly clouds show
varying vec4 vCloud; // xy: place on the cloud layer; zw: offset from the sun
flat varying vec4 vSun; // a: the thickness at which a cloud begins
flat varying vec3 vCloudShade;
flat varying vec3 vCloudLight;

#ifdef VERTEX
void main()
{
    vec3 direction = aPosition;
    vSky = vec4(skyColor(direction), smoothstep(0.0, 0.16, direction.y));

    vec3 across = normalize(vec3(_SunDirection.z, 0.0, 0.0001 - _SunDirection.x));
    vec2 fromSun = vec2(dot(direction, across), dot(direction, cross(_SunDirection, across)));
    // The same offsets come round again opposite the sun; that half of the sky is pushed well away from it.
    fromSun.y += max(-dot(direction, _SunDirection), 0.0) * 8.0;
    vCloud = vec4(direction.xz / (abs(direction.y) + 0.2) * 0.42 + _CloudOffset + _Time * vec2(0.0016, 0.0006), fromSun);

    vSun = vec4(_SunColor * vec3(1.15, 1.0, 0.8), 0.78 - _CloudCover * 0.48);
    vCloudShade = (_FogColor * 0.65 + _SkyLight * 0.4) * _CloudColor;
    vCloudLight = (0.72 + _SunColor * 0.4) * _CloudColor;

    vec4 clip = _WorldToClip * vec4(direction, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.9999995, clip.w);
}
#else
void main()
{
    float sunGap = dot(vCloud.zw, vCloud.zw);
    float sun = 0.0022 / (sunGap + 0.0012) + 0.012 / (sunGap + 0.06);
    vec3 sky = vSky.rgb + vSun.rgb * sun;

    vec2 cloud = texture(_CloudTex, vCloud.xy).rg;
    float depth = cloud.r - vSun.a;
    float lit = saturate(cloud.g + 0.5 - depth * 2.2);
    vec3 cloudColor = mix(vCloudShade, vCloudLight, lit) + vSun.rgb * (sun * 0.4);
    fragColor = vec4(mix(sky, cloudColor, saturate(depth * 12.0) * vSky.a), 1.0);
}
#endif
