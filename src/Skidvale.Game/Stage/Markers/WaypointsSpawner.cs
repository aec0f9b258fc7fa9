namespace Skidvale.Game.Stage;

/// <summary>Lays the waypoints that the computer drivers follow, from the start line round the lap.</summary>
public sealed class WaypointsSpawner : Component
{
    /// <summary>Middle points from one waypoint to the next.</summary>
    private const int Spacing = 4;
    private const float LeastDistance = 0.2f;

    public required Torq_AIWaypointsContainer waypointContainer;

    public static bool IsTooClose(Vector3 pos1, Vector3 pos2) => Vector3.Distance(pos1, pos2) < LeastDistance;

    public void InitMe(TerrainManager terrainManager)
    {
        var rows = terrainManager.roadMeshManager.RowsFromStart();
        waypointContainer.waypoints.Clear();
        for (var i = 0; i <= rows.Count - Spacing; i += Spacing)
        {
            var waypoint = waypointContainer.Owner.AddChild($"Waypoint {waypointContainer.waypoints.Count}").Transform;
            waypoint.Position = rows[i].middle;
            waypointContainer.waypoints.Add(waypoint);
        }
    }
}
