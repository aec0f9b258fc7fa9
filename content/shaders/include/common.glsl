// What every shader starts from. A shader is one file, compiled once with VERTEX and once with FRAGMENT defined.
// A uniform takes the material's value, else the global one, else its initialiser; a missing 2D texture reads white.
// TEXTURED is defined when the material has a _MainTex, so that a plain colour costs no texture read.
// Colours are worked with as they are displayed, with no conversion to linear light.

uniform mat4 _Model;
uniform mat4 _WorldToClip;
uniform vec3 _CameraPosition;
uniform vec3 _CameraRight;
uniform vec3 _CameraUp;
uniform float _Time;

#define saturate(x) clamp(x, 0.0, 1.0)

float luminance(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

#ifdef VERTEX

#define varying out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec2 aUv2;
layout(location = 4) in vec4 aColor;

vec3 worldPosition()
{
    return (_Model * vec4(aPosition, 1.0)).xyz;
}

vec3 worldNormal()
{
    return normalize(mat3(_Model) * aNormal);
}

vec4 toClip(vec3 world)
{
    return _WorldToClip * vec4(world, 1.0);
}

#else

#define varying in

out vec4 fragColor;

#endif
