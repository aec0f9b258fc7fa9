namespace Skidvale.Game.Stage;

/// <summary>Finds the surface to stand something on.</summary>
public static class Ground
{
    /// <summary>How far above and below a point the ground is looked for, in metres.</summary>
    private const float Reach = 50f;

    /// <summary>The topmost surface of those layers at the point, or the point itself where there is none.</summary>
    public static Vector3 Below(Vector3 point, LayerMask layers)
    {
        var ray = Downward(point, layers);
        return PhysicsWorld.Raycast(ray.Origin, ray.Direction, out var hit, ray.Distance, layers) ? hit.Point : point;
    }

    /// <summary>What <see cref="Below(Vector3, LayerMask)"/> gives for each point, the rays cast as one batch.</summary>
    public static Vector3[] Below(IReadOnlyList<Vector3> points, LayerMask layers)
    {
        var rays = new RayQuery[points.Count];
        for (var i = 0; i < rays.Length; i++)
            rays[i] = Downward(points[i], layers);

        var hits = new RayHit[rays.Length];
        PhysicsWorld.RaycastMany(rays, hits);
        var ground = new Vector3[rays.Length];
        for (var i = 0; i < ground.Length; i++)
            ground[i] = hits[i].Collider is null ? points[i] : hits[i].Point;

        return ground;
    }

    /// <summary>The ray that both look along, so that a batch finds what one point at a time does.</summary>
    private static RayQuery Downward(Vector3 point, LayerMask layers) =>
        new(point + Vector3.Up * Reach, Vector3.Down, 2f * Reach, layers);
}
