/*
 * Joins meshes in two ways. Merge measures all pieces, allocates exact arrays and fills them in a
 * second pass, using no instance state. An instance instead grows its lists through Add and
 * AddSubMesh, can fill several sub-meshes, and yields a mesh from Build. Both move normals by the
 * inverse transpose of the placement and swap two corners of each triangle when the placement
 * mirrors.
 */
namespace Skidvale.Engine.Rendering;

/// <summary>
/// Joins meshes into one. A vertex array that only some of them have is filled with neutral values for the others.
/// </summary>
public sealed class MeshMerger
{
    /// <summary>
    /// Its count sets the pace: the other vertex lists are either empty or padded up to it when
    /// next needed, so they may lag behind in between.
    /// </summary>
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uv = [];
    private readonly List<Vector2> uv2 = [];
    private readonly List<Color32> colors = [];
    /// <summary>
    /// One list of indices for each sub-mesh, already counted from the start of the merged
    /// vertices.
    /// </summary>
    private readonly List<List<int>> parts = [];

    public int VertexCount => positions.Count;

    /// <summary>
    /// Merges whole meshes that are all known at once into one sub-mesh. The arrays are made to size and written once, which
    /// matters for a forest of thousands of trees merged on several threads at a time.
    /// </summary>
    public static Mesh Merge(IReadOnlyList<(Mesh Mesh, Matrix4x4 Placement)> pieces, string name = "")
    {
        // Counts only what each mesh draws, which after Mesh.UseFirst can be less than its arrays
        // hold.
        var (vertexCount, indexCount) = (0, 0);
        var (hasNormals, hasUv, hasUv2, hasColors) = (false, false, false, false);
        foreach (var (mesh, _) in pieces)
        {
            (vertexCount, indexCount) = (vertexCount + mesh.VertexCount, indexCount + mesh.TriangleCount * 3);
            (hasNormals, hasUv) = (hasNormals || mesh.Normals.Length > 0, hasUv || mesh.Uv.Length > 0);
            (hasUv2, hasColors) = (hasUv2 || mesh.Uv2.Length > 0, hasColors || mesh.Colors.Length > 0);
        }

        // The memory starts with arbitrary contents, so the loop below must write every element.
        // An attribute that no piece has stays an empty array.
        var positions = GC.AllocateUninitializedArray<Vector3>(vertexCount);
        var normals = hasNormals ? GC.AllocateUninitializedArray<Vector3>(vertexCount) : [];
        var uv = hasUv ? GC.AllocateUninitializedArray<Vector2>(vertexCount) : [];
        var uv2 = hasUv2 ? GC.AllocateUninitializedArray<Vector2>(vertexCount) : [];
        var colors = hasColors ? GC.AllocateUninitializedArray<Color32>(vertexCount) : [];
        var indices = GC.AllocateUninitializedArray<int>(indexCount);
        // Where the current piece's vertices and indices begin in the merged arrays.
        var (first, firstIndex) = (0, 0);
        foreach (var (mesh, placement) in pieces)
        {
            var count = mesh.VertexCount;
            var moved = positions.AsSpan(first, count);
            var source = mesh.Positions.AsSpan(0, count);
            for (var i = 0; i < count; i++)
                moved[i] = Vector3.Transform(source[i], placement);

            if (hasNormals)
                CopyNormals(mesh, placement, normals.AsSpan(first, count));
            if (hasUv)
                CopyOrFill(mesh.Uv, uv.AsSpan(first, count), default);
            if (hasUv2)
                CopyOrFill(mesh.Uv2, uv2.AsSpan(first, count), default);
            if (hasColors)
                CopyOrFill(mesh.Colors, colors.AsSpan(first, count), White);

            // Runs through all sub-meshes of the piece, which thereby melt into one.
            var own = mesh.Indices.AsSpan(0, mesh.TriangleCount * 3);
            var target = indices.AsSpan(firstIndex, own.Length);
            // With 100 vertices before it, a triangle 0, 1, 2 becomes 100, 101, 102, or 100, 102,
            // 101 under a mirroring placement.
            var (second, third) = Winding(placement);
            for (var i = 0; i < own.Length; i += 3)
                (target[i], target[i + 1], target[i + 2]) = (first + own[i], first + own[i + second], first + own[i + third]);

            (first, firstIndex) = (first + count, firstIndex + own.Length);
        }

        return new Mesh
        {
            Name = name, Positions = positions, Normals = normals, Uv = uv, Uv2 = uv2, Colors = colors, Indices = indices,
        };
    }

    /// <summary>Adds a whole mesh, moved by <paramref name="placement"/>, to one sub-mesh of the result.</summary>
    public MeshMerger Add(Mesh mesh, Matrix4x4 placement, int intoSubMesh = 0)
    {
        // Must be read before the vertices are added, as it is what the mesh's own indices are
        // shifted by.
        var first = positions.Count;
        var normalPlacement = NormalPlacement(placement);
        for (var i = 0; i < mesh.VertexCount; i++)
            AddVertex(mesh, i, placement, normalPlacement);

        AddTriangles(mesh.Indices.AsSpan(0, mesh.TriangleCount * 3), first, placement, intoSubMesh);
        return this;
    }

    /// <summary>Adds one sub-mesh, with only the vertices that it uses.</summary>
    public MeshMerger AddSubMesh(Mesh mesh, int subMesh, Matrix4x4 placement, int intoSubMesh = 0)
    {
        var normalPlacement = NormalPlacement(placement);
        // Maps each old vertex to its new index, with -1 for one not yet copied. If 20 vertices
        // are already here, the indices 7, 9, 7 become 20, 21, 20 and only two vertices are added.
        var moved = new int[mesh.VertexCount];
        Array.Fill(moved, -1);
        // A copy, since the loop rewrites the indices in place and the source mesh must keep its
        // own.
        var indices = mesh.IndicesOf(subMesh).ToArray();
        foreach (ref var index in indices.AsSpan())
        {
            if (moved[index] < 0)
            {
                moved[index] = positions.Count;
                AddVertex(mesh, index, placement, normalPlacement);
            }

            index = moved[index];
        }

        // The offset is 0 because the indices already point at merged vertices.
        AddTriangles(indices, 0, placement, intoSubMesh);
        return this;
    }

    /// <summary>
    /// Copies the lists into new arrays, so more can be added and built afterwards without touching
    /// this mesh. Sub-meshes that received nothing stay as empty ranges, which keeps the numbers of
    /// the others.
    /// </summary>
    public Mesh Build(string name = "")
    {
        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. positions],
            Normals = Finish(normals, Vector3.UnitY),
            Uv = Finish(uv, default),
            Uv2 = Finish(uv2, default),
            Colors = Finish(colors, White),
        };
        mesh.SetSubMeshes([.. parts.Select(part => part.ToArray())]);
        return mesh;
    }

    private static Color32 White => new(255, 255, 255, 255);

    /// <summary>Which corners of a triangle come second and third: a mirroring placement would turn it inside out.</summary>
    private static (int Second, int Third) Winding(in Matrix4x4 placement) => placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);

    /// <summary>
    /// The inverse transpose keeps normals at right angles to unevenly scaled surfaces: doubling x
    /// halves a normal's x before it is normalised. A placement that flattens has no inverse, and
    /// normals then keep their direction.
    /// </summary>
    private static Matrix4x4 NormalPlacement(Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    private static void CopyNormals(Mesh mesh, in Matrix4x4 placement, Span<Vector3> target)
    {
        if (mesh.Normals.Length == 0)
        {
            target.Fill(Vector3.UnitY);
            return;
        }

        var normalPlacement = NormalPlacement(placement);
        var source = mesh.Normals.AsSpan(0, target.Length);
        for (var i = 0; i < target.Length; i++)
            target[i] = Vector3.TransformNormal(source[i], normalPlacement).Normalized;
    }

    /// <summary>
    /// An empty source stands for a mesh without the attribute; otherwise it must be at least as
    /// long as the target, and any unused tail is left out.
    /// </summary>
    private static void CopyOrFill<T>(T[] source, Span<T> target, T neutral)
    {
        if (source.Length == 0)
            target.Fill(neutral);
        else
            source.AsSpan(0, target.Length).CopyTo(target);
    }

    /// <summary>
    /// The position goes in last. Padded fills up to the count of earlier vertices, so the new
    /// value lands at this vertex's index: after three vertices without colours, the first coloured
    /// one adds three whites and then its own at index 3.
    /// </summary>
    private void AddVertex(Mesh mesh, int index, in Matrix4x4 placement, in Matrix4x4 normalPlacement)
    {
        if (mesh.Normals.Length > 0)
            Padded(normals, Vector3.UnitY).Add(Vector3.TransformNormal(mesh.Normals[index], normalPlacement).Normalized);

        if (mesh.Uv.Length > 0)
            Padded(uv, default).Add(mesh.Uv[index]);

        if (mesh.Uv2.Length > 0)
            Padded(uv2, default).Add(mesh.Uv2[index]);

        if (mesh.Colors.Length > 0)
            Padded(colors, White).Add(mesh.Colors[index]);

        positions.Add(Vector3.Transform(mesh.Positions[index], placement));
    }

    private void AddTriangles(ReadOnlySpan<int> indices, int offset, in Matrix4x4 placement, int subMesh)
    {
        // Creates the sub-meshes in between too: starting with number 2 leaves 0 and 1 empty.
        while (parts.Count <= subMesh)
            parts.Add([]);

        var (second, third) = Winding(placement);
        for (var i = 0; i < indices.Length; i += 3)
            parts[subMesh].AddRange(offset + indices[i], offset + indices[i + second], offset + indices[i + third]);
    }

    /// <summary>
    /// Fills the list with neutral values up to the number of positions. One that is just starting
    /// first reserves as much room as the positions have, to spare it repeated growth.
    /// </summary>
    private List<T> Padded<T>(List<T> values, T neutral)
    {
        if (values.Count == 0)
            values.EnsureCapacity(positions.Capacity);

        while (values.Count < positions.Count)
            values.Add(neutral);

        return values;
    }

    /// <summary>
    /// Pads for vertices added after the last one that had the attribute. A list that was never
    /// used stays empty, so the result meets Mesh's rule that an array is empty or full length.
    /// </summary>
    private T[] Finish<T>(List<T> values, T neutral) => values.Count == 0 ? [] : [.. Padded(values, neutral)];
}
