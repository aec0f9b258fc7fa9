namespace Skidvale.Game.Vehicles;

/// <summary>The waypoints that the computer drivers follow, in race order from the start line.</summary>
public sealed class Torq_AIWaypointsContainer : Component
{
    public List<Transform> waypoints = [];
}
