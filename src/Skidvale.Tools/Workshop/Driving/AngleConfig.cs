namespace Skidvale.Tools.Workshop;

/// <summary>Logs, every physics step, how the road ahead of a car turns and climbs, beside the car's speed and braking.</summary>
public sealed class AngleConfig : Component
{
    private const float ReachedWithin = 40;
    private const int WaypointsAhead = 5;

    public required Torq_CarControllerV3 controller;

    /// <summary>A point straight ahead of the car.</summary>
    public required Transform direction;

    private int currentWaypoint;

    /// <summary>The latest line.</summary>
    public string reading { get; private set; } = "";

    private Torq_AIWaypointsContainer waypointsContainer => field ??= Scene.Require<Torq_AIWaypointsContainer>();

    protected override void OnPhysicsStep()
    {
        var waypoints = waypointsContainer.waypoints;
        if (waypoints.Count == 0)
            return;

        if (Vector2.Distance(waypoints[currentWaypoint].Position.Xz, Transform.Position.Xz) < ReachedWithin)
            currentWaypoint = LoopingIndex.GetNext(waypoints, currentWaypoint);

        var stretch = waypointsContainer.SegmentFrom(currentWaypoint + WaypointsAhead);
        var horizontal = (direction.Position - Transform.Position).Xz.AngleTo(-stretch.Xz);
        var vertical = MathF.Atan2(stretch.Y, stretch.Z) * Scalar.RadiansToDegrees;
        vertical = vertical > 90 ? 180 - vertical : vertical;
        reading = FormattableString.Invariant($"{currentWaypoint}- horiz: {horizontal:0.#} - vertic: {vertical:0.#}")
            + FormattableString.Invariant($" - speed: {controller.speed:0} - brake: {controller.brakeInput:0.##}");
        Log.Info(reading);
    }
}
