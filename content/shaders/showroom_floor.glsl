// The showroom's polished floor: a pool of light, the turntable with its glowing rim, the car's shadow and a soft reflection.
// _MainTex is the view of a camera under the floor, which is this view's mirror image upside down.

#include "common.glsl"

uniform sampler2D _MainTex;
uniform vec4 _Shadow = vec4(0.0); // the car's half width and half length, the z of its middle and of its front axle

varying vec2 vPlace;
varying vec3 vScreen;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vPlace = world.xz;
    gl_Position = toClip(world);
    vScreen = gl_Position.xyw;
}
#else
const float TURNTABLE = 3.1;

float ring(float radius, float at, float halfWidth, float pixel)
{
    return saturate((halfWidth - abs(radius - at)) / pixel + 0.5) * min(1.0, 2.0 * halfWidth / pixel);
}

void main()
{
    float radius = length(vPlace);
    float pixel = fwidth(radius);
    float pool = saturate(1.0 - radius / 9.0);
    float onTable = saturate((TURNTABLE - radius) / pixel + 0.5);
    vec3 color = vec3(0.035, 0.048, 0.075) + vec3(0.17, 0.23, 0.33) * pool * pool + vec3(0.13, 0.135, 0.14) * onTable;
    color *= 1.0 - 0.3 * (ring(radius, 2.85, 0.008, pixel) + ring(radius, 4.6, 0.012, pixel) + ring(radius, 7.2, 0.016, pixel));

    vec2 mirrored = vScreen.xy / vScreen.z * vec2(0.5, -0.5) + 0.5;
    color += (texture(_MainTex, mirrored + vec2(0.001, 0.003)).rgb + texture(_MainTex, mirrored - vec2(0.001, 0.003)).rgb)
        * mix(0.24, 0.14, onTable);

    float outside = length(max(abs(vPlace - vec2(0.0, _Shadow.z)) - _Shadow.xy + vec2(0.4, 0.55), 0.0));
    float tyres = length(max(abs(abs(vPlace) - vec2(_Shadow.x - 0.09, _Shadow.w)) - vec2(0.1, 0.12), 0.0));
    float shade = mix(0.14, 1.0, smoothstep(0.15, 1.0, outside)) * mix(0.3, 1.0, smoothstep(0.0, 0.2, tyres));
    color *= _Shadow.x > 0.0 ? shade : 1.0;

    float glow = saturate(1.0 - abs(radius - TURNTABLE) / 0.5);
    color += vec3(1.0, 0.78, 0.14) * (ring(radius, TURNTABLE, 0.012, pixel) + glow * glow * glow * 0.14);
    fragColor = vec4(color, 1.0);
}
#endif
