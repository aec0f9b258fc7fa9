/*
 * Evaluates a segment from its four vectors: the tangent feeds the normals, and both feed the
 * orientations. Extrude stands apart and takes ready-made oriented points, placing the shape at
 * each and joining neighbours with triangles. The mesh given to it is the only thing changed.
 */
namespace Skidvale.Game.Stage;

/// <summary>Cubic Bézier segments, each given as its two ends and then its two handles; t runs from 0 to 1.</summary>
public static class Spline
{
    public static Vector3 GetPoint(Vector3 start, Vector3 end, Vector3 startHandle, Vector3 endHandle, float t)
    {
        var u = 1 - t;
        return u * u * u * start + 3 * u * u * t * startHandle + 3 * u * t * t * endHandle + t * t * t * end;
    }

    public static Vector3 GetTangent(Vector3 start, Vector3 end, Vector3 startHandle, Vector3 endHandle, float t)
    {
        var u = 1 - t;
        // The derivative of GetPoint divided by 3, a factor that normalising removes. At t = 0 the
        // weights are -1, 1, 0, 0, so the direction runs from start to startHandle, and the two
        // must differ.
        return (-u * u * start + (3 * u * u - 2 * u) * startHandle + (2 * t - 3 * t * t) * endHandle + t * t * end).Normalized;
    }

    public static Vector3 GetNormal2D(Vector3 start, Vector3 end, Vector3 startHandle, Vector3 endHandle, float t)
    {
        var tangent = GetTangent(start, end, startHandle, endHandle, t);
        // A quarter turn in the XY plane: (1, 0, 0) gives (0, 1, 0).
        return new Vector3(-tangent.Y, tangent.X, 0);
    }

    public static Vector3 GetNormal3D(Vector3 start, Vector3 end, Vector3 startHandle, Vector3 endHandle, float t, Vector3 up)
    {
        var tangent = GetTangent(start, end, startHandle, endHandle, t);
        // Leaves the part of up that is square to the tangent. With up parallel to the tangent,
        // the inner product is zero and gives no direction.
        return Vector3.Cross(tangent, Vector3.Cross(up, tangent).Normalized);
    }

    public static Quaternion GetOrientation2D(Vector3 start, Vector3 end, Vector3 startHandle, Vector3 endHandle, float t) =>
        Quaternion.Looking(GetTangent(start, end, startHandle, endHandle, t), GetNormal2D(start, end, startHandle, endHandle, t));

    public static Quaternion GetOrientation3D(
        Vector3 start, Vector3 end, Vector3 startHandle, Vector3 endHandle, float t, Vector3 up) =>
        Quaternion.Looking(
            GetTangent(start, end, startHandle, endHandle, t), GetNormal3D(start, end, startHandle, endHandle, t, up));

    /// <summary>Replaces the mesh by the shape swept along the path.</summary>
    public static void Extrude(Mesh mesh, ExtrudeShape shape, OrientedPoint[] path)
    {
        var ring = shape.verts.Length;
        var triangles = new List<int>();
        for (var first = 0; first < (path.Length - 1) * ring; first += ring)
        {
            for (var line = 0; line < shape.lines.Length; line += 2)
            {
                var (a, b) = (first + shape.lines[line], first + shape.lines[line + 1]);
                // For the default shape the first quad is 0, 2, 3 and 3, 1, 0. Swapping a line's
                // two indexes turns its face over.
                triangles.AddRange([a, a + ring, b + ring, b + ring, b, a]);
            }
        }

        mesh.Clear();
        mesh.Positions = [.. path.SelectMany(point => shape.verts.Select(v => point.LocalToWorld(new Vector3(v, 0))))];
        // Normals and uCoords need one entry per vertex of the shape, to stay in step with the
        // positions.
        mesh.Normals = [.. path.SelectMany(point => shape.normals.Select(n => point.LocalToWorldDirection(new Vector3(n, 0))))];
        mesh.Uv = [.. path.SelectMany(point => shape.uCoords.Select(u => new Vector2(u, point.vCoordinate)))];
        mesh.Indices = [.. triangles];
    }
}
