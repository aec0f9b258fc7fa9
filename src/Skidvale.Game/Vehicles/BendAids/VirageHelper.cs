namespace Skidvale.Game.Vehicles;

/// <summary>Measures how far the road ahead turns away from the player's heading, and publishes that on the wheels.</summary>
public sealed class VirageHelper : BendAid
{
    private const int PointsAhead = 7;

    public required Torq_CarControllerV3 torq_CarController;

    /// <summary>The side that the driver is steering to: -1, 0 or 1.</summary>
    public int direction { get; private set; }

    /// <summary>Degrees, positive when the road goes to the left.</summary>
    public float angle { get; private set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var wheel in torq_CarController.allWheelColliders)
            wheel.steerLocked = Enabled;
    }

    protected override void OnLateFrame()
    {
        TrackRoadPoint();
        direction = torq_CarController.steerInput switch { > 0.5f => 1, < -0.5f => -1, _ => 0 };
        var ahead = LoopingIndex.GetNextPlus(points, lastIndex, PointsAhead);
        var road = points[LoopingIndex.GetNext(points, ahead)] - points[ahead];
        angle = Transform.Forward.WithY(0).SignedAngleTo(road.WithY(0), Vector3.Down);
        if (Log.DebugEnabled)
            Log.Debug(FormattableString.Invariant($"{angle}"));

        foreach (var wheel in torq_CarController.allWheelColliders)
            wheel.angleRatio = 0.5f + MathF.Abs(angle / 180) * 0.5f;
    }
}
