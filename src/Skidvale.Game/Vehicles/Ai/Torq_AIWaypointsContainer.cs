namespace Skidvale.Game.Vehicles;

/// <summary>The waypoints that the computer drivers follow, in race order from the start line.</summary>
public sealed class Torq_AIWaypointsContainer : Component
{
    public List<Transform> waypoints = [];

    /// <summary>The way from a waypoint to the next. The index may count past the end.</summary>
    public Vector3 SegmentFrom(int index) =>
        waypoints[(index + 1) % waypoints.Count].Position - waypoints[index % waypoints.Count].Position;
}
