namespace Skidvale.Game.Stage;

/// <summary>The strip of one road piece. U runs from 0 on the left edge to 1 on the right, and V along the whole road.</summary>
public sealed class RoadMeshData
{
    public readonly Vector3[] vertices;
    public readonly int[] triangles;
    public readonly Vector2[] uvs;

    /// <summary>X is 1 ÷ the radius of the bend at each vertex, by which the road's shader paints kerbs.</summary>
    private readonly Vector2[] curvatures;

    public RoadMeshData(IReadOnlyList<RoadRow> rows, float firstV, float uvLengthMultiplier)
    {
        vertices = [.. rows.SelectMany(row => new[] { row.left, row.right })];
        int[] quad = [0, 2, 1, 2, 3, 1];
        triangles = [.. Enumerable.Range(0, rows.Count - 1).SelectMany(row => quad.Select(corner => 2 * row + corner))];
        uvs = new Vector2[vertices.Length];
        curvatures = new Vector2[vertices.Length];
        var v = firstV;
        for (var i = 0; i < rows.Count; i++)
        {
            v += Vector3.Distance(rows[i].middle, rows[Math.Max(i - 1, 0)].middle) * uvLengthMultiplier;
            (uvs[2 * i], uvs[2 * i + 1]) = (new Vector2(0, v), new Vector2(1, v));
            curvatures[2 * i].X = curvatures[2 * i + 1].X =
                Curvature(rows[Math.Max(i - 1, 0)], rows[Math.Min(i + 1, rows.Count - 1)]);
        }
    }

    public Mesh GetMesh() => new()
    {
        Name = "road",
        Positions = vertices,
        Normals = [.. vertices.Select(_ => Vector3.Up)],
        Uv = uvs,
        Uv2 = curvatures,
        Indices = triangles,
    };

    private static float Curvature(RoadRow from, RoadRow to) =>
        (from.right - from.left).AngleTo(to.right - to.left) * Scalar.DegreesToRadians / Vector3.Distance(from.middle, to.middle);
}
