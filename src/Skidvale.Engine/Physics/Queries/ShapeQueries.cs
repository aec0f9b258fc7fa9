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
    private readonly List<Collider> sharedNearby = [];
    private readonly List<int> triangles = [];
    private readonly ConvexShape sphere = new();

    /// <summary>Finds the nearest hit. With <paramref name="groundOnly"/>, colliders that can move are left out.</summary>
    public bool Cast(in RayQuery ray, bool groundOnly, out RayHit hit)
    {
        index.Refresh();
        var found = Cast(ray, groundOnly, nearby, out hit);
        Forget();
        return found;
    }

    /// <summary>Casts each ray into the hit of the same index, as <see cref="Cast(in RayQuery, bool, out RayHit)"/> would.</summary>
    public void CastMany(ReadOnlySpan<RayQuery> rays, Span<RayHit> hits)
    {
        index.Refresh();
        if (rays.Length < ManyRays)
        {
            for (var (first, count) = (0, 0); first < rays.Length; first += count)
            {
                count = CountFromOnePoint(rays[first..]);
                if (count == 1)
                    Cast(rays[first], groundOnly: false, nearby, out hits[first]);
                else
                    CastFromOnePoint(rays.Slice(first, count), hits.Slice(first, count));
            }

            Forget();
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
        var overlaps = false;
        foreach (var collider in nearby)
        {
            if (Overlaps(sphere, new Pose(centre, Quaternion.Identity), box, collider))
            {
                overlaps = true;
                break;
            }
        }

        Forget();
        return overlaps;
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
        if (!mesh.MayMeet(box))
            return false;

        mesh.FindTriangles(box, triangles);
        foreach (var triangle in triangles)
        {
            if (NarrowPhase.Overlap(mesh.WorldTriangle(triangle), shape.Support, pose.Rotation, pose.Position))
                return true;
        }

        return false;
    }

    /// <summary>How many rays at the start of the batch leave one point for the same layers, as a driver's sensors do.</summary>
    private static int CountFromOnePoint(ReadOnlySpan<RayQuery> rays)
    {
        var count = 1;
        while (count < rays.Length && rays[count].Origin == rays[0].Origin && rays[count].Layers == rays[0].Layers)
            count++;
        return count;
    }

    /// <summary>
    /// Looks into the index once for rays that leave one point, then gives each ray the colliders that its own look
    /// would have found, in the same order.
    /// </summary>
    private void CastFromOnePoint(ReadOnlySpan<RayQuery> rays, Span<RayHit> hits)
    {
        var around = Bounds.Empty;
        foreach (var ray in rays)
        {
            if (Reach(ray, out _, out _, out var box))
                around = around.Including(box);
        }

        if (around.IsEmpty)
        {
            hits.Clear();
            return;
        }

        index.Find(around, rays[0].Layers, sharedNearby);
        for (var i = 0; i < rays.Length; i++)
        {
            hits[i] = default;
            if (!Reach(rays[i], out var direction, out var distance, out var box))
                continue;

            nearby.Clear();
            foreach (var collider in sharedNearby)
            {
                if (collider.Entry.Box.Overlaps(box))
                    nearby.Add(collider);
            }

            CastAmong(rays[i], direction, distance, groundOnly: false, nearby, out hits[i]);
        }
    }

    /// <summary>
    /// Lets go of the colliders that a query looked at. The world outlives a scene, and the last query of a race is not
    /// followed by another until the next stage is built: kept, they would keep the old stage alive meanwhile.
    /// </summary>
    private void Forget()
    {
        nearby.Clear();
        sharedNearby.Clear();
    }

    /// <summary>The unit direction, the length and the box of a ray; none for a ray that leaves the world.</summary>
    private static bool Reach(in RayQuery ray, out Vector3 direction, out float distance, out Bounds box)
    {
        direction = Vector3.Normalize(ray.Direction);
        distance = MathF.Min(ray.Distance, LongestRay);
        var end = ray.Origin + direction * distance;
        box = new Bounds(ray.Origin, ray.Origin).Including(end);
        return float.IsFinite(end.LengthSquared());
    }

    /// <summary>Reads the colliders, and writes nothing but <paramref name="found"/> and the hit.</summary>
    private bool Cast(in RayQuery ray, bool groundOnly, List<Collider> found, out RayHit hit)
    {
        hit = default;
        if (!Reach(ray, out var direction, out var distance, out var box))
            return false;

        index.Find(box, ray.Layers, found);
        return CastAmong(ray, direction, distance, groundOnly, found, out hit);
    }

    /// <summary>The nearest hit among colliders that the index found for the ray, oldest first.</summary>
    private static bool CastAmong(
        in RayQuery ray, Vector3 direction, float distance, bool groundOnly, List<Collider> found, out RayHit hit)
    {
        hit = default;
        var reciprocal = Boxes.Reciprocal(direction);
        foreach (var collider in found)
        {
            if ((ray.HitTriggers || !collider.IsTrigger) && !(groundOnly && collider.Body is not null)
                && collider.Entry.Box.IsHit(ray.Origin, reciprocal, distance, out _)
                && collider.MayMeet(new Bounds(ray.Origin, ray.Origin).Including(ray.Origin + direction * distance))
                && collider.Cast(ray.Origin, direction, distance, out var nearer))
            {
                hit = nearer;
                distance = hit.Distance;
            }
        }

        return hit.Collider is not null;
    }
}
