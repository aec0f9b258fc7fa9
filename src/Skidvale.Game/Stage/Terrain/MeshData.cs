namespace Skidvale.Game.Stage;

/// <summary>The buffers of a full-detail chunk mesh. Column 0 lies at the chunk's lowest x and row 0 at its highest z.</summary>
public sealed class MeshData
{
    public readonly Vector3[] vertices;
    public readonly int[] triangles;
    public readonly Vector2[] uvs;

    /// <summary>Lays out the flat grid, which is the same for every chunk of a level.</summary>
    public MeshData(MeshSettings settings)
    {
        var side = settings.numVertsPerLine - 2;
        var half = settings.meshWorldSize / 2;
        vertices = new Vector3[side * side];
        uvs = new Vector2[vertices.Length];
        var corners = new List<int>(6 * vertices.Length);
        for (var a = 0; a < vertices.Length; a++)
        {
            var (row, column) = Math.DivRem(a, side);
            vertices[a] = new Vector3(column * settings.meshScale - half, 0, half - row * settings.meshScale);
            if (column < side - 1 && row < side - 1)
                corners.AddRange(a, a + side + 1, a + side, a + side + 1, a, a + 1);
        }

        triangles = [.. corners];
    }

    public void UpdateVertexHeight(float height, Vector2 uv, int index)
    {
        vertices[index].Y = height;
        uvs[index] = uv;
    }

    /// <summary>The meshes share one triangle list, which nothing edits.</summary>
    public Mesh CreateMesh()
    {
        var mesh = new Mesh { Name = "chunk", Positions = [.. vertices], Uv = [.. uvs], Indices = triangles };
        mesh.RecalculateNormals();
        return mesh;
    }
}
