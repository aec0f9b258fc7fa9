namespace Skidvale.Game.Stage;

/// <summary>Turns height maps into chunk meshes. Each thread of a build has one, whose buffers serve chunk after chunk.</summary>
public sealed class MeshGenerator
{
    private MeshData? meshData;

    /// <param name="heightMap">One sample wider on every side than the mesh.</param>
    public MeshData GenerateTerrainMesh(
        float[,] heightMap, MeshSettings meshSettings, TerrainManager terrainManager, TerrainChunk terrainChunk)
    {
        meshData ??= new MeshData(meshSettings);
        for (var i = 0; i < meshData.vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, terrainChunk.nbVertexPerLine);
            var uv = terrainManager.GetUvFromPos(terrainChunk.bottomLeft + meshData.vertices[i]);
            meshData.UpdateVertexHeight(heightMap[column + 1, row + 1], uv, i);
        }

        return meshData;
    }
}
