namespace Skidvale.Tools.Baking;

/// <summary>A grid of points on the right half of a car: rows go up and inwards, columns from the tail to the nose.</summary>
public sealed class Panel(Corner[][] rows)
{
    public Corner[][] Rows => rows;

    /// <summary>Takes the normals from the grid's own lines. A row that is listed twice makes a crease.</summary>
    public static Panel Through(Vector3[][] points, Func<int, int, Vector2> uv) => new(
    [
        .. points.Select((line, row) => line.Select((point, column) =>
        {
            var up = Tangent(points[Math.Max(row - 1, 0)][column], point, points[Math.Min(row + 1, points.Length - 1)][column]);
            var along = Tangent(line[Math.Max(column - 1, 0)], point, line[Math.Min(column + 1, line.Length - 1)]);
            var normal = Vector3.Cross(up, along);
            normal = (point.X < 1e-4f ? normal.WithX(0) : normal).Normalized;
            return new Corner(point, normal == Vector3.Zero ? Vector3.Up : normal, uv(row, column), Color.White);
        }).ToArray()),
    ]);

    /// <summary>The share of a line's length at which each of its points lies.</summary>
    public static float[] Shares(IReadOnlyList<Vector3> line)
    {
        var lengths = new float[line.Count];
        for (var i = 1; i < line.Count; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(line[i - 1], line[i]);

        return [.. lengths.Select(length => length / lengths[^1])];
    }

    public MeshBuilder ToMesh() => new MeshBuilder().Grid(rows);

    /// <summary>The same surface with the same texture, through some of its rows and every so many columns.</summary>
    public MeshBuilder ToCoarseMesh(int[] keptRows, int step) => new MeshBuilder().Grid(
        [.. keptRows.Select(row => rows[row].Where((_, column) => column % step == 0).ToArray())]);

    private static Vector3 Tangent(Vector3 before, Vector3 at, Vector3 after) =>
        ((at - before).Normalized + (after - at).Normalized).Normalized;
}
