/*
 * Turns a binary glTF stream into a tree of model nodes. Read converts all meshes first and then
 * walks the scene, so nodes that use the same glTF mesh share one Mesh object. The change of
 * handedness happens in two places that must agree: ReadMesh mirrors the vertices through a
 * MeshMerger, and ReadNode mirrors each node's own transform.
 */
using Gltf = SharpGLTF.Schema2;

namespace Skidvale.Engine.Rendering;

/// <summary>
/// Reads glTF, which is right-handed and counts texture rows from the top, into our space: x is mirrored, which also reverses
/// the winding, and v is flipped.
/// </summary>
internal static class GltfReader
{
    private static readonly Vector3 Mirror = new(-1, 1, 1);

    public static ModelNode[] Read(Stream stream)
    {
        var file = Gltf.ModelRoot.ReadGLB(stream, new Gltf.ReadSettings
        {
            Validation = SharpGLTF.Validation.ValidationMode.Skip,
        });
        // Stays in the file's order, because ReadNode looks meshes up by their logical index.
        var meshes = file.LogicalMeshes.Select(ReadMesh).ToArray();
        var scene = file.DefaultScene ?? file.LogicalScenes[0];
        return [.. scene.VisualChildren.Select(node => ReadNode(node, meshes))];
    }

    private static ModelNode ReadNode(Gltf.Node node, Mesh[] meshes)
    {
        var local = node.LocalTransform.GetDecomposed();
        // Mirroring x negates the x of the position and the y and z of the rotation, while scale
        // keeps its sign. There is one material name for each primitive, in the order of the
        // sub-meshes, and an empty name where a primitive has no material.
        return new ModelNode
        {
            Name = node.Name ?? "",
            Position = local.Translation * Mirror,
            Rotation = new Quaternion(local.Rotation.X, -local.Rotation.Y, -local.Rotation.Z, local.Rotation.W),
            Scale = local.Scale,
            Mesh = node.Mesh is null ? null : meshes[node.Mesh.LogicalIndex],
            MaterialNames = [.. node.Mesh?.Primitives.Select(primitive => primitive.Material?.Name ?? "") ?? []],
            Children = [.. node.VisualChildren.Select(child => ReadNode(child, meshes))],
        };
    }

    private static Mesh ReadMesh(Gltf.Mesh source)
    {
        var merger = new MeshMerger();
        foreach (var primitive in source.Primitives)
        {
            // The negative determinant of this scale is what makes the merger reverse the winding.
            var (part, mirror) = (ReadPrimitive(primitive), Matrix4x4.CreateScale(Mirror));
            if (source.Primitives.Count == 1)
            {
                merger.Add(part, mirror);
            }
            else
            {
                // The primitives may share one list of vertices; each takes only its own.
                merger.AddSubMesh(part, 0, mirror, primitive.LogicalIndex);
            }
        }

        return merger.Build(source.Name ?? "");
    }

    private static Mesh ReadPrimitive(Gltf.MeshPrimitive primitive)
    {
        // Only positions are required; an absent attribute becomes an empty array, as Mesh allows.
        var mesh = new Mesh
        {
            Positions = [.. primitive.GetVertexAccessor("POSITION").AsVector3Array()],
            Normals = [.. primitive.GetVertexAccessor("NORMAL")?.AsVector3Array().AsEnumerable() ?? []],
            Uv = ReadUv(primitive.GetVertexAccessor("TEXCOORD_0")),
            Uv2 = ReadUv(primitive.GetVertexAccessor("TEXCOORD_1")),
            Colors = [.. primitive.GetVertexAccessor("COLOR_0")?.AsColorArray().Select(ToColor) ?? []],
            Indices = [.. primitive.GetTriangleIndices().SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })],
        };
        // Worked out before the mirroring, while positions and winding are both still the file's;
        // the merger then mirrors these normals like any others.
        if (mesh.Normals.Length == 0)
            mesh.RecalculateNormals();

        return mesh;
    }

    /// <summary>
    /// Flips v, so 0.25 becomes 0.75.
    /// </summary>
    private static Vector2[] ReadUv(Gltf.Accessor? accessor) =>
        [.. accessor?.AsVector2Array().Select(uv => new Vector2(uv.X, 1 - uv.Y)) ?? []];

    private static Color32 ToColor(Vector4 value) => new Color(value.X, value.Y, value.Z, value.W);
}
