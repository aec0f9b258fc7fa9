namespace Skidvale.Game.Stage;

/// <summary>A template that cuts a coarser mesh out of a chunk's full-detail vertices.</summary>
/// <param name="indices">For each of its vertices, the full-detail vertex that it takes.</param>
public sealed class LODMeshManager(string lodMeshName, int[] indices, int[] triangles)
{
    public readonly string lodMeshName = lodMeshName;

    /// <summary>The normals are copied, so that the coarse mesh shades like the full one.</summary>
    public Mesh GetMesh(Vector3[] vertices, Vector3[] normals, Vector2[] uvs) => new()
    {
        Name = "terrainLOD" + lodMeshName,
        Positions = Array.ConvertAll(indices, index => vertices[index]),
        Normals = Array.ConvertAll(indices, index => normals[index]),
        Uv = Array.ConvertAll(indices, index => uvs[index]),
        Indices = triangles,
    };
}
