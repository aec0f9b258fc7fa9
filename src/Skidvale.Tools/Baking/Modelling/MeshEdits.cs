/*
 * Changes a triangle mesh held as a flat list of corners, in which each run of three is one
 * triangle. Edit overwrites the corners and returns the same builder, so calls chain, and a caller
 * who still needs the old shape must copy it first. Winding and normals have to agree: Transform
 * and TurnInsideOut see to that through ReverseWinding, while Smooth derives the normals from the
 * winding.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Changes to everything that a <see cref="MeshBuilder"/> holds so far. Each works in place.</summary>
public static class MeshEdits
{
    private const float WeldsPerMetre = 5000;

    public static MeshBuilder Edit(this MeshBuilder mesh, Func<Corner, Corner> change)
    {
        for (var i = 0; i < mesh.Corners.Count; i++)
            mesh.Corners[i] = change(mesh.Corners[i]);

        return mesh;
    }

    public static MeshBuilder Paint(this MeshBuilder mesh, Func<Corner, Color> color) =>
        mesh.Edit(corner => corner with { Color = color(corner) });

    public static MeshBuilder MapUv(this MeshBuilder mesh, Func<Corner, Vector2> uv) =>
        mesh.Edit(corner => corner with { Uv = uv(corner) });

    /// <summary>Moves every corner and leaves the normals: follow it with <see cref="Smooth"/>.</summary>
    public static MeshBuilder Deform(this MeshBuilder mesh, Func<Vector3, Vector3> move) =>
        mesh.Edit(corner => corner with { Position = move(corner.Position) });

    public static MeshBuilder Move(this MeshBuilder mesh, Vector3 by) => mesh.Deform(position => position + by);

    public static MeshBuilder Scale(this MeshBuilder mesh, Vector3 by) => mesh.Transform(Matrix4x4.CreateScale(by));

    public static MeshBuilder Turn(this MeshBuilder mesh, Vector3 axis, float degrees) =>
        mesh.Transform(Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)));

    public static MeshBuilder Transform(this MeshBuilder mesh, Matrix4x4 matrix)
    {
        // Normals need the inverse transpose, so the matrix must be invertible. Doubling y turns
        // the normal (0.707, 0.707, 0) into (0.894, 0.447, 0), still square to the stretched
        // surface.
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        mesh.Edit(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
        });
        // A negative determinant means mirroring, as with a scale of (-1, 1, 1), which alone would
        // leave the triangles facing inwards.
        return matrix.GetDeterminant() < 0 ? mesh.ReverseWinding() : mesh;
    }

    /// <summary>Adds the mirror image in the plane x = 0.</summary>
    public static MeshBuilder Mirror(this MeshBuilder mesh) => mesh.Add(mesh.Copy().Scale(new(-1, 1, 1)));

    public static MeshBuilder TurnInsideOut(this MeshBuilder mesh) =>
        mesh.Edit(corner => corner with { Normal = -corner.Normal }).ReverseWinding();

    /// <summary>Works the normals out anew, blending faces that meet at less than <paramref name="crease"/> degrees.</summary>
    public static MeshBuilder Smooth(this MeshBuilder mesh, float crease = 180)
    {
        var corners = mesh.Corners;
        var faces = Enumerable.Range(0, corners.Count).Select(i => FaceAt(corners, i)).ToArray();
        var meeting = Enumerable.Range(0, corners.Count).ToLookup(i => WeldKey(corners[i].Position));
        // The margin lets faces in one plane blend at crease 0 despite rounding. At 180 the limit
        // is -1.0001, which shuts out no face.
        var limit = MathF.Cos(float.DegreesToRadians(crease)) - 1e-4f;
        for (var i = 0; i < corners.Count; i++)
        {
            // Weighting by angle makes a flat side count the same however it is cut: one corner of
            // 90 degrees weighs as much as two of 45.
            var sum = meeting[WeldKey(corners[i].Position)]
                .Where(other => Vector3.Dot(faces[other].Normal, faces[i].Normal) >= limit)
                .Aggregate(Vector3.Zero, (total, other) => total + faces[other].Normal * faces[other].Angle);
            // Opposed faces can cancel out; the corner then keeps its old normal, as normalising
            // zero gives NaN.
            if (sum.LengthSquared() > 1e-12f)
                corners[i] = corners[i] with { Normal = Vector3.Normalize(sum) };
        }

        return mesh;
    }

    /// <summary>Equal for positions that count as the same point.</summary>
    public static Vector3 WeldKey(Vector3 position) => Vector3.Round(position * WeldsPerMetre) + Vector3.Zero;

    private static (Vector3 Normal, float Angle) FaceAt(List<Corner> corners, int index)
    {
        // For index 4, first is 3, the next corner is 5 and the last wraps to 3. A triangle
        // without area yields zeros and adds nothing to a sum.
        var first = index - index % 3;
        var toNext = corners[first + (index + 1) % 3].Position - corners[index].Position;
        var toLast = corners[first + (index + 2) % 3].Position - corners[index].Position;
        var cross = Vector3.Cross(toNext, toLast);
        var area = cross.Length();
        return area > 0 ? (cross / area, MathF.Atan2(area, Vector3.Dot(toNext, toLast))) : default;
    }

    private static MeshBuilder ReverseWinding(this MeshBuilder mesh)
    {
        for (var i = 0; i < mesh.Corners.Count; i += 3)
            (mesh.Corners[i + 1], mesh.Corners[i + 2]) = (mesh.Corners[i + 2], mesh.Corners[i + 1]);

        return mesh;
    }
}
