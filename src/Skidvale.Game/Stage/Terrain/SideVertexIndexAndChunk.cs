namespace Skidvale.Game.Stage;

/// <summary>A levelled terrain vertex: its world position, its place in its chunk, and the road row that levelled it.</summary>
public readonly record struct SideVertexIndexAndChunk(
    Vector3 vertex, int vertexIndex, int indexPointRoute, int chunkX, int chunkY)
{
    public TerrainChunk GetTerrainChunk() => TerrainManager.terrainChunks[chunkX, chunkY];
}
