// The one light and haze that everything outdoors shares: a warm sun, cool shade from the sky, and haze that ends in the colour
// of the horizon. Work these out per vertex and pass the results on: a software renderer pays dearly for every pixel.
//
//     vertex:    vHaze = hazeAt(world);  vLight = lightOn(normal) * vHaze.a;
//     fragment:  color = albedo * vLight + vHaze.rgb;

#include "common.glsl"

uniform vec3 _SunDirection; // towards the sun
uniform vec3 _SunColor;
uniform vec3 _SkyLight;
uniform vec3 _GroundLight;
uniform vec3 _ZenithColor;
uniform vec3 _FogColor;
uniform vec3 _Fog; // start, 1 / depth, strength

// What reaches a surface in the shade.
vec3 shadeLight(vec3 normal)
{
    return mix(_GroundLight, _SkyLight, normal.y * 0.5 + 0.5);
}

// What the sun adds; multiply it by 0 in a shadow. The curve stands in for the display's gamma, so a low sun still lights the
// ground.
vec3 sunLight(vec3 normal)
{
    float facing = max(dot(normal, _SunDirection), 0.0);
    return _SunColor * (facing * (1.6 - 0.6 * facing));
}

vec3 lightOn(vec3 normal)
{
    return shadeLight(normal) + sunLight(normal);
}

// The colour of the haze in a direction: warmer and brighter towards the sun.
vec3 horizonColor(vec3 direction)
{
    float glow = max(dot(direction, _SunDirection), 0.0);
    glow *= glow;
    return mix(_FogColor, min(_SunColor * 1.1, 1.0), glow * glow * 0.5 * luminance(_SunColor));
}

// The cloudless sky in a direction.
vec3 skyColor(vec3 direction)
{
    float low = 1.0 - max(direction.y, 0.0);
    low *= low;
    return mix(_ZenithColor, horizonColor(direction), low * low * (0.6 + 0.4 * low * low));
}

// The haze between the camera and a point: rgb is the light that it adds, a how much of the surface still shows.
vec4 hazeAt(vec3 world)
{
    vec3 offset = world - _CameraPosition;
    float range = length(offset) + 0.001;
    float depth = saturate((range - _Fog.x) * _Fog.y);
    float amount = depth * (2.0 - depth) * _Fog.z;
    return vec4(horizonColor(offset / range) * amount, 1.0 - amount);
}

// What a polished surface mirrors in a direction: the sky above the horizon and dim ground below it.
vec3 surroundings(vec3 direction)
{
    return mix(_GroundLight * 0.6, skyColor(direction), saturate(direction.y * 8.0 + 0.5));
}

// How much a surface mirrors: little when faced, nearly all at a grazing angle.
float fresnel(vec3 normal, vec3 toCamera, float faced)
{
    float grazing = 1.0 - saturate(dot(normal, toCamera));
    grazing *= grazing;
    return mix(faced, 1.0, grazing * grazing);
}
