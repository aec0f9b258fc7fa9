using Jitter2.Collision;

namespace Skidvale.Engine.Physics;

/// <summary>Answers rays and overlap tests against the colliders of an index.</summary>
internal sealed class ShapeQueries(ColliderIndex index)
{
    /// <summary>Stands in for an endless ray, in metres.</summary>
    private const float LongestRay = 100_000;

    private readonly List<Collider> nearby = [];
    private readonly List<int> triangles = [];
    private readonly ConvexShape sphere = new();

    /// <summary>Finds the nearest hit. With <paramref name="groundOnly"/>, colliders that can move are left out.</summary>
    public bool Cast(in RayQuery ray, bool groundOnly, out RayHit hit)
    {
        hit = default;
        var direction = Vector3.Normalize(ray.Direction);
        var distance = MathF.Min(ray.Distance, LongestRay);
        var end = ray.Origin + direction * distance;
        if (!float.IsFinite(end.LengthSquared()))
            return false;

        index.Refresh();
        index.Find(new Bounds(ray.Origin, ray.Origin).Including(end), ray.Layers, nearby);
        var reciprocal = Boxes.Reciprocal(direction);
        foreach (var collider in nearby)
        {
            if ((ray.HitTriggers || !collider.IsTrigger) && !(groundOnly && collider.Body is not null)
                && collider.Entry.Box.IsHit(ray.Origin, reciprocal, distance, out _)
                && collider.Cast(ray.Origin, direction, distance, out var nearer))
            {
                hit = nearer;
                distance = hit.Distance;
            }
        }

        return hit.Collider is not null;
    }

    public bool OverlapsSphere(Vector3 centre, float radius, LayerMask layers)
    {
        index.Refresh();
        sphere.Set([Vector3.Zero], Matrix4x4.Identity, radius);
        var box = new Bounds(centre, centre).Grown(radius);
        index.Find(box, layers, nearby);
        foreach (var collider in nearby)
        {
            if (Overlaps(sphere, new Pose(centre, Quaternion.Identity), box, collider))
                return true;
        }

        return false;
    }

    /// <summary>Whether a convex shape, which fills <paramref name="box"/> at its pose, meets a collider.</summary>
    public bool Overlaps(ConvexShape shape, Pose pose, Bounds box, Collider other)
    {
        if (!other.Shape.IsEmpty)
        {
            var otherPose = other.Pose;
            return NarrowPhase.Overlap(
                shape.Support, other.Shape.Support, pose.Rotation, otherPose.Rotation, pose.Position, otherPose.Position);
        }

        var mesh = (MeshCollider)other;
        mesh.FindTriangles(box, triangles);
        foreach (var triangle in triangles)
        {
            if (NarrowPhase.Overlap(mesh.WorldTriangle(triangle), shape.Support, pose.Rotation, pose.Position))
                return true;
        }

        return false;
    }
}
