namespace Skidvale.Engine.Rendering;

/// <summary>
/// Triangles with clockwise front faces. Each vertex array is either empty or as long as <see cref="Positions"/>. The arrays are
/// held, not copied: after writing into one, call <see cref="GraphicsResource.MarkChanged"/>.
/// </summary>
public sealed class Mesh : GraphicsResource
{
    private int[] indices = [];
    private IndexRange[] subMeshes = [default];
    private int usedVertices = int.MaxValue;
    private Bounds measuredBounds;
    private int measuredVersion = -1;

    public Vector3[] Positions { get; set => Change(ref field, value); } = [];

    public Vector3[] Normals { get; set => Change(ref field, value); } = [];

    public Vector2[] Uv { get; set => Change(ref field, value); } = [];

    public Vector2[] Uv2 { get; set => Change(ref field, value); } = [];

    /// <summary>Shaders read white where there are none.</summary>
    public Color32[] Colors { get; set => Change(ref field, value); } = [];

    /// <summary>Three per triangle, through all sub-meshes. Setting them leaves a single sub-mesh.</summary>
    public int[] Indices
    {
        get => indices;
        set
        {
            subMeshes = [new IndexRange(0, value.Length)];
            Change(ref indices, value);
        }
    }

    /// <summary>The parts that are drawn with one material each.</summary>
    public ReadOnlySpan<IndexRange> SubMeshes => subMeshes;

    public int VertexCount => Math.Min(Positions.Length, usedVertices);

    public int TriangleCount => subMeshes[^1].End / 3;

    /// <summary>
    /// Set it on a mesh that changes while it is shown: it is then cheaper to send, and culled only as a whole.
    /// </summary>
    public bool ChangesOften { get; set; }

    /// <summary>
    /// Replaces the measured bounds, for a mesh whose shader moves its vertices. It is then culled only as a whole.
    /// </summary>
    public Bounds? FixedBounds { get; set => Change(ref field, value); }

    /// <summary>The box around the vertices, always up to date.</summary>
    public Bounds Bounds
    {
        get
        {
            if (FixedBounds is { } given)
                return given;

            if (measuredVersion != Version)
            {
                measuredBounds = Bounds.Of(Positions.AsSpan(0, VertexCount));
                measuredVersion = Version;
            }

            return measuredBounds;
        }
    }

    /// <summary>How many indices the device holds: those of all sub-meshes.</summary>
    public int DrawnIndexCount => subMeshes[^1].End;

    /// <summary>Writes the indices in the order in which the device holds them: a large mesh's are regrouped for culling.</summary>
    public void CopyDrawOrderTo(Span<int> destination)
    {
        if (Clusters is { } clusters)
            clusters.CopyIndicesTo(destination);
        else
            indices.AsSpan(0, DrawnIndexCount).CopyTo(destination);
    }

    internal MeshClusters? Clusters
    {
        get
        {
            if (field?.Version != Version)
                field = MeshClusters.AreWorthMaking(this) ? new MeshClusters(this) : null;

            return field;
        }
    }

    /// <summary>
    /// Makes now what the first draw of a large mesh would otherwise make. Any thread may, while no other uses the mesh.
    /// </summary>
    public void PrepareToDraw() => _ = Clusters;

    public ReadOnlySpan<int> IndicesOf(int subMesh) => indices.AsSpan(subMeshes[subMesh].Start, subMeshes[subMesh].Count);

    public void SetSubMeshes(params ReadOnlySpan<int[]> parts)
    {
        var total = 0;
        foreach (var part in parts)
            total += part.Length;

        var all = GC.AllocateUninitializedArray<int>(total);
        var ranges = new IndexRange[Math.Max(parts.Length, 1)];
        for (int i = 0, start = 0; i < parts.Length; start += parts[i++].Length)
        {
            ranges[i] = new IndexRange(start, parts[i].Length);
            parts[i].CopyTo(all, start);
        }

        Indices = all;
        subMeshes = ranges;
    }

    /// <summary>Draws only the start of the arrays, so that a mesh of one part can grow and shrink without allocating.</summary>
    public void UseFirst(int vertexCount, int indexCount)
    {
        subMeshes[0] = new IndexRange(0, indexCount);
        Change(ref usedVertices, vertexCount);
    }

    /// <summary>Gives each vertex the area-weighted mean of the normals of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        var positions = Positions;
        var normals = Normals.Length == positions.Length ? Normals : new Vector3[positions.Length];
        Array.Clear(normals);
        for (var i = 0; i < TriangleCount * 3; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        foreach (ref var normal in normals.AsSpan())
        {
            var length = normal.Length();
            normal = length > 0 ? normal / length : Vector3.UnitY;
        }

        Normals = normals;
    }

    public void Clear()
    {
        (Positions, Normals, Uv, Uv2, Colors, Indices) = ([], [], [], [], [], []);
        usedVertices = int.MaxValue;
    }

    /// <summary>A copy that shares no array with this mesh.</summary>
    public Mesh Copy() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Normals = [.. Normals],
        Uv = [.. Uv],
        Uv2 = [.. Uv2],
        Colors = [.. Colors],
        FixedBounds = FixedBounds,
        ChangesOften = ChangesOften,
        indices = [.. indices],
        subMeshes = [.. subMeshes],
        usedVertices = usedVertices,
    };
}
