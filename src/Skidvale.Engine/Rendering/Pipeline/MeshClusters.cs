namespace Skidvale.Engine.Rendering;

/// <summary>
/// A large mesh's triangles regrouped into small clusters of neighbours, each with its box. Merged scenery can then be drawn in
/// one call and still cost only what is in view.
/// </summary>
internal sealed class MeshClusters
{
    private const int ClusterTriangles = 192;
    private const float SmallestMeshMetres = 60;

    private readonly Mesh mesh;
    private readonly List<(IndexRange Range, Bounds Box)>[] clusters;

    // The mesh's triangles in the order of the clusters: a third of the size of their indices, which only an upload needs.
    private readonly int[] order;

    public MeshClusters(Mesh mesh)
    {
        this.mesh = mesh;
        Version = mesh.Version;
        order = new int[mesh.TriangleCount];
        clusters = new List<(IndexRange, Bounds)>[mesh.SubMeshes.Length];

        var (positions, source) = (mesh.Positions, mesh.Indices);
        var triangles = new Triangle[mesh.TriangleCount];
        for (var i = 0; i < triangles.Length; i++)
        {
            var sum = positions[source[i * 3]] + positions[source[i * 3 + 1]] + positions[source[i * 3 + 2]];
            triangles[i] = new Triangle(sum / 3, i * 3);
        }

        var spare = new Triangle[triangles.Length];
        for (var i = 0; i < clusters.Length; i++)
        {
            var range = mesh.SubMeshes[i];
            Split(triangles.AsSpan(range.Start / 3, range.Count / 3), spare, range.Start, clusters[i] = []);
        }
    }

    /// <summary>The mesh's version that they were made from.</summary>
    public int Version { get; }

    /// <summary>Writes the mesh's indices in the order of the clusters.</summary>
    public void CopyIndicesTo(Span<int> destination)
    {
        var indices = mesh.Indices;
        for (var i = 0; i < order.Length; i++)
            indices.AsSpan(order[i] * 3, 3).CopyTo(destination[(i * 3)..]);
    }

    public static bool AreWorthMaking(Mesh mesh) =>
        mesh is { ChangesOften: false, FixedBounds: null, TriangleCount: > 2 * ClusterTriangles }
        && mesh.Bounds.Size.Length() > SmallestMeshMetres;

    public List<(IndexRange Range, Bounds Box)> Of(int subMesh) => clusters[subMesh];

    private void Split(Span<Triangle> triangles, Span<Triangle> spare, int start, List<(IndexRange, Bounds)> into)
    {
        var lower = triangles.Length > ClusterTriangles ? Partition(triangles, spare) : 0;
        if (lower > 0 && lower < triangles.Length)
        {
            Split(triangles[..lower], spare, start, into);
            Split(triangles[lower..], spare, start + lower * 3, into);
            return;
        }

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < triangles.Length * 3; i++)
        {
            order[start / 3 + i / 3] = triangles[i / 3].FirstIndex / 3;
            var index = mesh.Indices[triangles[i / 3].FirstIndex + i % 3];
            (min, max) = (Vector3.MinNative(min, mesh.Positions[index]), Vector3.MaxNative(max, mesh.Positions[index]));
        }

        if (!triangles.IsEmpty)
            into.Add((new IndexRange(start, triangles.Length * 3), new Bounds(min, max)));
    }

    // Cuts across the longest side. Each half keeps its order, so triangles that share vertices stay next to each other.
    private static int Partition(Span<Triangle> triangles, Span<Triangle> spare)
    {
        var (min, max) = (triangles[0].Centre, triangles[0].Centre);
        foreach (var triangle in triangles)
            (min, max) = (Vector3.MinNative(min, triangle.Centre), Vector3.MaxNative(max, triangle.Centre));

        var size = max - min;
        var axis = size.Y > size.X && size.Y > size.Z ? 1 : size.X > size.Z ? 0 : 2;
        var middle = (min[axis] + max[axis]) / 2;
        var (lower, upper) = (0, 0);
        foreach (var triangle in triangles)
        {
            if (triangle.Centre[axis] < middle)
                triangles[lower++] = triangle;
            else
                spare[upper++] = triangle;
        }

        spare[..upper].CopyTo(triangles[lower..]);
        return lower;
    }

    private readonly record struct Triangle(Vector3 Centre, int FirstIndex);
}
