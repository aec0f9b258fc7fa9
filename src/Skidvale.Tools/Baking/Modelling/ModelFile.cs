/*
 * Collects meshes and points in one glTF model, which ToBytes then serialises. Add merges equal
 * corners into an indexed vertex list, stores each attribute in a buffer view of its own and hangs
 * the mesh on a named node; Mark makes the node alone. Coordinates change handedness on the way by
 * negating x, and positions, normals and node translations must all pass through RightHanded to
 * stay together.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Schema2;

namespace Skidvale.Tools.Baking;

/// <summary>Writes named meshes and marker points as a binary glTF file that the engine reads back unchanged.</summary>
public sealed class ModelFile
{
    private readonly ModelRoot root = ModelRoot.CreateModel();

    public ModelFile Add(string name, MeshBuilder mesh, Vector3 position = default)
    {
        var welded = new Dictionary<Corner, int>();
        var indices = new List<int>();
        for (var i = 0; i < mesh.Corners.Count; i += 3)
        {
            // The format is right-handed: mirroring the positions also reverses the winding, which this order undoes.
            foreach (var corner in (ReadOnlySpan<Corner>)[mesh.Corners[i], mesh.Corners[i + 2], mesh.Corners[i + 1]])
            {
                // Colour is not rounded, so corners whose colours differ at all stay separate
                // vertices.
                var rounded = Rounded(corner);
                // The count is read before the insertion, so a new corner gets the next free index
                // and a known one keeps its own: P, Q, R, P, R, S give 0, 1, 2, 0, 2, 3.
                welded.TryAdd(rounded, welded.Count);
                indices.Add(welded[rounded]);
            }
        }

        // A dictionary promises no order, and the indices are only right if vertex n sits at place
        // n.
        var corners = welded.OrderBy(pair => pair.Value).Select(pair => pair.Key).ToArray();
        var stored = root.CreateMesh(name);
        var primitive = stored.CreatePrimitive();
        primitive.SetVertexAccessor("POSITION", Store(corners, DimensionType.VEC3, c => RightHanded(c.Position)));
        // Rounding to 1/256 leaves the length slightly off 1, and glTF requires unit normals.
        primitive.SetVertexAccessor("NORMAL", Store(corners, DimensionType.VEC3, c => RightHanded(Vector3.Normalize(c.Normal))));
        // glTF measures v from the top of the picture, the mesh from the bottom: 0.25 becomes
        // 0.75.
        primitive.SetVertexAccessor("TEXCOORD_0", Store(corners, DimensionType.VEC2, c => new Vector2(c.Uv.X, 1 - c.Uv.Y)));
        primitive.SetVertexAccessor("COLOR_0", Store(corners, DimensionType.VEC4, c => Channels(c.Color)));
        primitive.SetIndexAccessor(StoreIndices(indices));
        AddNode(name, position).Mesh = stored;
        return this;
    }

    /// <summary>Adds a named point with no mesh.</summary>
    public ModelFile Mark(string name, Vector3 position)
    {
        AddNode(name, position);
        return this;
    }

    public byte[] ToBytes() => [.. root.WriteGLB()];

    private Node AddNode(string name, Vector3 position)
    {
        var node = root.UseScene(0).CreateNode(name);
        // The mesh's vertices stay relative to its own origin; position moves only the node.
        node.LocalMatrix = Matrix4x4.CreateTranslation(RightHanded(position));
        return node;
    }

    private Accessor Store<T>(Corner[] corners, DimensionType dimensions, Func<Corner, T> value) where T : struct
    {
        var view = root.UseBufferView(Bytes(Array.ConvertAll(corners, corner => value(corner))), target: BufferMode.ARRAY_BUFFER);
        var accessor = root.CreateAccessor();
        accessor.SetVertexData(view, 0, corners.Length, new SharpGLTF.Memory.AttributeFormat(dimensions, EncodingType.FLOAT));
        return accessor;
    }

    private Accessor StoreIndices(List<int> indices)
    {
        var view = root.UseBufferView(Bytes(indices.ToArray()), target: BufferMode.ELEMENT_ARRAY_BUFFER);
        var accessor = root.CreateAccessor();
        // Indices are never negative, so the bytes of an int read the same as those of an unsigned
        // one.
        accessor.SetIndexData(view, 0, indices.Count, IndexEncodingType.UNSIGNED_INT);
        return accessor;
    }

    private static byte[] Bytes<T>(T[] values) where T : struct => MemoryMarshal.AsBytes(values.AsSpan()).ToArray();

    private static Vector3 RightHanded(Vector3 vector) => vector with { X = -vector.X };

    private static Vector4 Channels(Color color) => Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);

    /// <summary>Drops the last bits of noise, so that corners which were computed apart still weld.</summary>
    private static Corner Rounded(Corner corner) => corner with
    {
        Position = Vector3.Round(corner.Position * 65536) / 65536,
        Normal = Vector3.Round(corner.Normal * 256) / 256,
        Uv = Vector2.Round(corner.Uv * 16384) / 16384,
    };
}
