namespace Skidvale.Game.Vehicles;

/// <summary>A computer driver's six short rays, and the swerve that their hits ask for.</summary>
public sealed class ObstacleSensors
{
    public const int RayCount = 6;

    /// <summary>Above this swerve the waypoint no longer counts.</summary>
    private const float UrgentSwerve = 0.5f;

    private static readonly float[] Angles = [25f, -25f, 7f, -7f, 90f, -90f];

    /// <summary>The turn of each ray from the car's heading, worked out once rather than for every ray of every frame.</summary>
    private static readonly Quaternion[] Turns = [.. Angles.Select(angle => Quaternion.FromEuler(0f, angle, 0f))];

    /// <summary>The swerve for a hit at no distance at all; positive is to the right.</summary>
    private static readonly float[] Weights = [-0.5f, 0.5f, -1f, 1f, -1f, 1f];

    public int wideRayLength = 3;
    public int tightRayLength = 4;
    public int sideRayLength = 1;
    public LayerMask obstacleLayers = LayerMask.All.Without(LayerMask.Of(Layers.Road, Layers.Ground, Layers.CarNoCollideCar));

    public float rayInput { get; private set; }
    public bool ignoreWaypointNow => MathF.Abs(rayInput) > UrgentSwerve;

    public void Aim(Vector3 origin, Quaternion facing, Span<RayQuery> rays)
    {
        for (var ray = 0; ray < RayCount; ray++)
        {
            var direction = facing * Turns[ray] * Vector3.Forward;
            rays[ray] = new RayQuery(origin, direction, Length(ray), obstacleLayers);
        }
    }

    public void Read(ReadOnlySpan<RayHit> hits, Transform car)
    {
        rayInput = 0f;
        for (var ray = 0; ray < RayCount; ray++)
        {
            if (hits[ray].Collider is { IsTrigger: false } obstacle && !obstacle.Transform.IsInside(car))
                rayInput += Scalar.Lerp(Weights[ray], 0f, hits[ray].Distance / Length(ray));
        }
    }

    private float Length(int ray) => ray < 2 ? wideRayLength : ray < 4 ? tightRayLength : sideRayLength;
}
