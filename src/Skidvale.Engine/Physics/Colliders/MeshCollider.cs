namespace Skidvale.Engine.Physics;

/// <summary>
/// The triangles of a mesh, solid from both sides. Only a <see cref="Convex"/> one can be the shape of a moving body.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector2[] uvs = [];

    /// <summary>From the world to the mesh's own space, while it is fixed scenery.</summary>
    private Matrix4x4 fixedWorldToMesh;

    /// <summary>The geometry is copied when the mesh is set, so set it again after editing it.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            Triangles = value is null
                ? TriangleTree.Empty
                : new TriangleTree([.. value.Positions], value.Indices[..(value.TriangleCount * 3)]);
            uvs = value is null ? [] : value.Uv;
            Reshape(ref field, value);
        }
    }

    /// <summary>
    /// Bodies and triggers meet the convex hull of the vertices. Rays still meet the triangles, but only from outside.
    /// </summary>
    public bool Convex { get; set => Reshape(ref field, value); }

    internal TriangleTree Triangles { get; private set; } = TriangleTree.Empty;

    internal override Bounds ShapeBox => Convex ? Shape.Box : Triangles.Box.Transformed(LocalToShape);

    /// <summary>Lists the triangles that may lie in a box of the world.</summary>
    internal void FindTriangles(Bounds box, List<int> found) =>
        Triangles.Find(box.Transformed(Pose.InverseMatrix * ShapeToLocal), found);

    internal Triangle WorldTriangle(int index)
    {
        var (a, b, c) = Triangles[index];
        return new Triangle(ToWorld(a), ToWorld(b), ToWorld(c));
    }

    internal override bool MayMeet(Bounds box) => Body is not null || Triangles.MayMeet(box.Transformed(fixedWorldToMesh));

    private protected override void BuildShape()
    {
        Triangles.Prepare();
        fixedWorldToMesh = Pose.InverseMatrix * ShapeToLocal;
        Shape.Set(Convex ? Triangles.Vertices : [], LocalToShape, 0);
    }

    private protected override bool CastInShape(Vector3 origin, Vector3 direction, float distance, out RayHit hit)
    {
        hit = default;
        var heading = Vector3.TransformNormal(direction, ShapeToLocal);
        var start = Vector3.Transform(origin, ShapeToLocal);

        // As a computer driver's sensors, which start inside their own car.
        if (Convex && Triangles.IsBehindEveryFace(start))
            return false;

        if (!Triangles.Cast(start, heading, ref distance, out var index, out var weights))
            return false;

        var normal = Triangles[index].AreaNormal;
        var fromBehind = Vector3.Dot(normal, heading) > 0;
        if (fromBehind && Convex)
            return false;

        hit = new RayHit
        {
            Distance = distance,
            Normal = NormalToShape(fromBehind ? -normal : normal),
            Uv = UvAt(index, weights),
        };
        return true;
    }

    private Vector3 ToWorld(Vector3 vertex) => Pose.PointToWorld(Vector3.Transform(vertex, LocalToShape));

    private Vector2 UvAt(int triangle, Vector2 weights)
    {
        if (uvs.Length < Triangles.Vertices.Length)
            return Vector2.Zero;

        var corners = Triangles.CornersOf(triangle);
        return uvs[corners[0]] * (1 - weights.X - weights.Y) + uvs[corners[1]] * weights.X + uvs[corners[2]] * weights.Y;
    }
}
