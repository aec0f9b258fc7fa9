using System.Collections.Concurrent;
using Jitter2.Collision;

namespace Skidvale.Engine.Physics;

/// <summary>Answers rays and overlap tests against the colliders of an index.</summary>
internal sealed class ShapeQueries(ColliderIndex index)
{
    /// <summary>Stands in for an endless ray, in metres.</summary>
    private const float LongestRay = 100_000;

    /// <summary>
    /// A batch this large, which only the building of a stage casts, is shared out among threads; a frame's rays are far
    /// fewer and stay on this one, where they allocate nothing.
    /// </summary>
    private const int ManyRays = 1024;

    /// <summary>Rays that a thread takes at a time from a large batch.</summary>
    private const int RaysATurn = 256;

    private readonly List<Collider> nearby = [];
    private readonly List<int> triangles = [];
    private readonly ConvexShape sphere = new();

    /// <summary>Finds the nearest hit. With <paramref name="groundOnly"/>, colliders that can move are left out.</summary>
    public bool Cast(in RayQuery ray, bool groundOnly, out RayHit hit)
    {
        index.Refresh();
        return Cast(ray, groundOnly, nearby, out hit);
    }

    /// <summary>Casts each ray into the hit of the same index, as <see cref="Cast(in RayQuery, bool, out RayHit)"/> would.</summary>
    public void CastMany(ReadOnlySpan<RayQuery> rays, Span<RayHit> hits)
    {
        index.Refresh();
        if (rays.Length < ManyRays)
        {
            for (var i = 0; i < rays.Length; i++)
                Cast(rays[i], groundOnly: false, nearby, out hits[i]);
            return;
        }

        // A ray only reads the colliders and writes its own hit, so it gives the same on any thread.
        var (batch, found) = (rays.ToArray(), new RayHit[rays.Length]);
        Parallel.ForEach(
            Partitioner.Create(0, batch.Length, RaysATurn),
            () => new List<Collider>(),
            (range, _, scratch) =>
            {
                for (var i = range.Item1; i < range.Item2; i++)
                    Cast(batch[i], groundOnly: false, scratch, out found[i]);
                return scratch;
            },
            _ => { });
        found.CopyTo(hits);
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

    /// <summary>Reads the colliders, and writes nothing but <paramref name="found"/> and the hit.</summary>
    private bool Cast(in RayQuery ray, bool groundOnly, List<Collider> found, out RayHit hit)
    {
        hit = default;
        var direction = Vector3.Normalize(ray.Direction);
        var distance = MathF.Min(ray.Distance, LongestRay);
        var end = ray.Origin + direction * distance;
        if (!float.IsFinite(end.LengthSquared()))
            return false;

        index.Find(new Bounds(ray.Origin, ray.Origin).Including(end), ray.Layers, found);
        var reciprocal = Boxes.Reciprocal(direction);
        foreach (var collider in found)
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
}
