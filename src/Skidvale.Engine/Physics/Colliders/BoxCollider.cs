/*
 * Hands the base class eight corners as a convex shape, but tests rays against the plain box by
 * taking them back into the object's own space.
 */
namespace Skidvale.Engine.Physics;

/// <summary>A box in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private Bounds LocalBox => Bounds.Around(Centre, Vector3.Abs(Size));

    private protected override void BuildShape()
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = LocalBox.Corner(i);

        Shape.Set(corners, LocalToShape, 0);
    }

    private protected override bool CastInShape(Vector3 origin, Vector3 direction, float distance, out RayHit hit)
    {
        hit = default;
        var start = Vector3.Transform(origin, ShapeToLocal);
        // Left unnormalised so that distances stay in the shape's units: at scale 2 a unit
        // direction becomes 0.5 long, and 1 local unit still counts as 2.
        var heading = Vector3.TransformNormal(direction, ShapeToLocal);
        var inverse = Boxes.Reciprocal(heading);
        var box = LocalBox;
        if (!box.IsHit(start, inverse, distance, out var entry) || entry <= 0)
            return false;

        // Distances to the near face on each axis; the axis that reaches the entry distance is the
        // face struck, and its normal is turned against the ray.
        var faces = Vector3.Min((box.Min - start) * inverse, (box.Max - start) * inverse);
        var axis = faces.X >= entry ? Vector3.UnitX : faces.Y >= entry ? Vector3.UnitY : Vector3.UnitZ;
        hit = new RayHit { Distance = entry, Normal = NormalToShape(Vector3.Dot(axis, heading) > 0 ? -axis : axis) };
        return true;
    }
}
