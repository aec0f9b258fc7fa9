// The atmosphere's gradient, the sun with its halo, and drifting clouds, on a dome of unit directions.

#include "lighting.glsl"

uniform sampler2D _CloudTex; // red: how solid; green: how sunlit
uniform vec3 _CloudColor = vec3(1.0);

varying vec4 vSky;   // a: how clearly clouds show
varying vec4 vCloud; // xy: place in the clouds' picture; zw: offset from the sun
flat varying vec3 vSun;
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
    vCloud = vec4(aUv.x + _Time * 0.0004, aUv.y, fromSun);

    vSun = _SunColor * vec3(1.15, 1.0, 0.8);
    vCloudShade = (_FogColor * 0.45 + _SkyLight * 0.55) * _CloudColor;
    vCloudLight = (0.78 + _SunColor * 0.34) * _CloudColor;

    vec4 clip = _WorldToClip * vec4(direction, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.9999995, clip.w);
}
#else
void main()
{
    float sunGap = dot(vCloud.zw, vCloud.zw);
    float sun = 0.0009 / (sunGap + 0.0002) + 0.006 / (sunGap + 0.06);
    vec3 sky = vSky.rgb + vSun * sun;

    vec2 cloud = textureLod(_CloudTex, vCloud.xy, 0.0).rg;
    vec3 cloudColor = mix(vCloudShade, vCloudLight, cloud.g) + vSun * (sun * 0.4);
    fragColor = vec4(mix(sky, cloudColor, cloud.r * vSky.a), 1.0);
}
#endif
