// Tufts of solid blades on a grid that is fixed in the world. The tile only says which cells of that grid are drawn.

#include "scenery.glsl"

uniform vec3 _BottomLeft;
uniform vec3 _Anchor;
uniform float _StepX = 1.0;
uniform float _StepZ = 1.0;
uniform float _Reach = 24.0; // metres from the anchor at which the tufts have shrunk away
uniform vec3 _Color1;
uniform vec3 _Color2;
uniform vec3 _Color3;
uniform float _FlatHeightInfluence = 1.0;
uniform float _MediumHeightInfluence = 0.5;
uniform float _ShadowAlpha = 0.0;
uniform sampler2D _Road;
uniform sampler2D _GrassHeight; // the weights of flat, sloping and steep ground
uniform sampler2D _GrassVerticalPos;
uniform sampler2D _GrassShadow;

#ifdef BASE_HEIGHTS
uniform float _BaseHeights[81]; // in place of the terrain: 9 x 9 heights across the tile
#endif

varying vec3 vColor;

#ifdef VERTEX
const float HeightPerChannel = 25.5;

vec4 randomAt(ivec2 cell, float tuft)
{
    uint bits = uint(cell.x) * 374761393u + uint(cell.y) * 668265263u + uint(tuft) * 2246822519u;
    bits = (bits ^ (bits >> 13)) * 1274126177u;
    bits ^= bits >> 16;
    return vec4(uvec4(bits, bits >> 8, bits >> 16, bits >> 24) & 255u) / 255.0;
}

float storedHeight(ivec2 pixel)
{
    pixel = clamp(pixel, ivec2(0), textureSize(_GrassVerticalPos, 0) - 1);
    return dot(texelFetch(_GrassVerticalPos, pixel, 0), vec4(HeightPerChannel));
}

float groundHeight(vec2 spot)
{
#ifdef BASE_HEIGHTS
    ivec2 cell = ivec2(aUv * 0.3);
    return _BaseHeights[cell.y * 9 + cell.x];
#else
    vec2 grid = terrainUv(spot) * vec2(textureSize(_GrassVerticalPos, 0));
    ivec2 pixel = ivec2(floor(grid));
    vec2 share = fract(grid);
    float near = mix(storedHeight(pixel), storedHeight(pixel + ivec2(1, 0)), share.x);
    float far = mix(storedHeight(pixel + ivec2(0, 1)), storedHeight(pixel + ivec2(1, 1)), share.x);
    return mix(near, far, share.y);
#endif
}

void main()
{
    vec2 spacing = vec2(_StepX, _StepZ);
    vec2 cell = floor(_BottomLeft.xz / spacing + 0.5) + aUv;
    vec4 random = randomAt(ivec2(cell), aUv2.x);
    vec2 root = (cell + random.xy) * spacing;
    vec2 uv = terrainUv(root);

    float share = dot(textureLod(_GrassHeight, uv, 0.0).rg, vec2(_FlatHeightInfluence, _MediumHeightInfluence));
    float size = step(random.z, share) * step(textureLod(_Road, uv, 0.0).r, 0.04) * (0.7 + 0.6 * random.w);
    size *= saturate((_Reach - distance(root, _Anchor.xz)) * 0.12);

    float tip = aUv2.y;
    vec2 turn = normalize(random.xw - 0.501);
    vec2 spread = mat2(turn.x, turn.y, -turn.y, turn.x) * aPosition.xz;
    spread += tip * 0.06 * sin(_Time * 2.2 + root.x * 0.4 + root.y * 0.3);
    vec3 world = vec3(root.x, groundHeight(root) - 0.04, root.y) + vec3(spread.x, aPosition.y, spread.y) * size;

    // Lit like the ground that it stands on, so that the two melt together.
    vec3 up = vec3(0.0, 1.0, 0.0);
    vec3 light = shadeLight(up) + sunLight(up) * sunAt(root) * (1.0 - textureLod(_GrassShadow, uv, 0.0).r * _ShadowAlpha);
    vColor = mix(_Color1, mix(_Color2, _Color3, fract(random.z * 7.0)), tip) * light;
    gl_Position = toClip(world);
}
#else
void main()
{
    fragColor = vec4(vColor, 1.0);
}
#endif
