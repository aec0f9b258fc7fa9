// The shadows that fall on whatever stands on the terrain.

#include "lighting.glsl"

uniform sampler2D _GroundMap; // r: not in the shadow of a hill
uniform vec4 _GroundMapArea;
uniform vec4 _TerrainArea;

// Where a place is found in the textures that cover the terrain's square.
vec2 terrainUv(vec2 place)
{
    return place * _TerrainArea.xy + _TerrainArea.zw;
}

// How much of the sun gets past the hills.
float sunAt(vec2 place)
{
    return textureLod(_GroundMap, place * _GroundMapArea.xy + _GroundMapArea.zw, 0.0).r;
}
