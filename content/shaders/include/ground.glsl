// What the terrain and the road share, so that they meet without a seam: the soil's colour, hill and tree shadows, and the haze.

#include "lighting.glsl"

uniform sampler2D _SplatTex;  // rgb: the weights of flat, medium and steep ground
uniform sampler2D _GroundMap; // r: sunlit; g: open to the sky; b: distance from the road's edge
uniform vec4 _GroundMapArea;  // uv = xz * scale (xy) + offset (zw)
uniform vec4 _TerrainArea;    // the same, for the textures that cover the terrain's square
uniform sampler2D _Texture1;  // broad colours of flat ground,
uniform sampler2D _Texture2;  // of slopes,
uniform sampler2D _Texture3;  // and of rock
uniform float _Texture1_Diviseur = 1.0; // metres to a repeat
uniform float _Texture2_Diviseur = 1.0;
uniform float _Texture3_Diviseur = 1.0;
uniform sampler2D _TreeShadowTex;
uniform float _ShadowAlpha = 0.0;
uniform vec3 _VergeColor;

const float ROAD_DISTANCE_NEAREST = -6.0;
const float ROAD_DISTANCE_RANGE = 24.0;

varying vec4 vLight; // rgb: the light in the shade; a: how much sun is added
varying vec3 vHaze;
varying vec2 vMapUv;

#ifdef VERTEX

struct Ground
{
    vec3 soil;
    float steep;
    float roadDistance;
};

// The nearest texel of a repeating picture whose sides are powers of two. These pictures are no finer than the vertices are
// dense, and filtering them would double what a vertex costs a software renderer.
vec3 tiled(sampler2D picture, vec2 uv)
{
    ivec2 size = textureSize(picture, 0);
    return texelFetch(picture, ivec2(floor(uv * vec2(size))) & (size - 1), 0).rgb;
}

// Also sets the varyings above and the vertex's position.
Ground groundAt(vec3 world, vec3 normal)
{
    vMapUv = world.xz * _TerrainArea.xy + _TerrainArea.zw;
    vec3 weights = texelFetch(_SplatTex, ivec2(clamp(vMapUv, 0.0, 0.9999) * vec2(textureSize(_SplatTex, 0))), 0).rgb;
    vec3 map = textureLod(_GroundMap, world.xz * _GroundMapArea.xy + _GroundMapArea.zw, 0.0).rgb;

    Ground ground;
    ground.soil =
        mix(tiled(_Texture2, world.xz / _Texture2_Diviseur), tiled(_Texture1, world.xz / _Texture1_Diviseur), weights.r);
    ground.steep = weights.b;
    ground.roadDistance = ROAD_DISTANCE_NEAREST + map.b * ROAD_DISTANCE_RANGE;

    // The road is lit as if it were level, so the verge must be too.
    normal = normalize(mix(vec3(0.0, 1.0, 0.0), normal, saturate(ground.roadDistance * 0.15)));
    float facing = max(dot(normal, _SunDirection), 0.0);
    vec4 haze = hazeAt(world);
    vLight = vec4(shadeLight(normal), facing * (1.6 - 0.6 * facing) * map.r) * (haze.a * (0.5 + map.g));
    vHaze = haze.rgb;
    gl_Position = toClip(world);
    return ground;
}

#else

vec4 lit(vec3 albedo)
{
    float sun = vLight.a * (1.0 - textureLod(_TreeShadowTex, vMapUv, 0.0).r * _ShadowAlpha);
    return vec4(albedo * (vLight.rgb + _SunColor * sun) + vHaze, 1.0);
}

#endif
