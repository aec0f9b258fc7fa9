namespace Skidvale.Game.Scenery;

/// <summary>A template's mesh prepared for batching, with the vertices by which one piece is welded to the next.</summary>
public sealed class MeshModel
{
    /// <summary>How far apart two vertices may be and still count as opposite, or as on the same end face.</summary>
    public const float Tolerance = 0.01f;

    public readonly Vector3[] vertices;
    public readonly Vector2[] uvs;
    public readonly int[] triangles;

    /// <summary>The alignment of the first item that used the mesh.</summary>
    public readonly SpawnManager.TypeAlignement typeAlignement;

    /// <summary>Each vertex of the front face (smallest z) with its partner on the back face.</summary>
    public readonly List<(int front, int back)> pairs = [];

    public MeshModel(Mesh mesh, SpawnManager.TypeAlignement alignement)
    {
        vertices = mesh.Positions;
        uvs = mesh.Uv.Length < vertices.Length ? new Vector2[vertices.Length] : mesh.Uv;
        triangles = mesh.Indices;
        typeAlignement = alignement;
        if (isJoined)
            FindFrontAndBackVertices(mesh.Bounds);
    }

    public bool isJoined =>
        typeAlignement is SpawnManager.TypeAlignement.JOINT or SpawnManager.TypeAlignement.ESPACES_SANS_REDIMENSION_JOINT;

    private static bool isInFront(Vector3 a, Vector3 b) =>
        FloatTools.NearlyEqual(a.X, b.X, Tolerance) && FloatTools.NearlyEqual(a.Y, b.Y, Tolerance);

    private void FindFrontAndBackVertices(Bounds bounds)
    {
        var all = Enumerable.Range(0, vertices.Length);
        var unpaired = all.Where(index => vertices[index].Z > bounds.Max.Z - Tolerance).ToList();
        foreach (var front in all.Where(index => vertices[index].Z < bounds.Min.Z + Tolerance))
        {
            var found = unpaired.FindIndex(back => back != front && isInFront(vertices[front], vertices[back]));
            if (found >= 0)
            {
                pairs.Add((front, unpaired[found]));
                unpaired.RemoveAt(found);
            }
        }
    }
}
