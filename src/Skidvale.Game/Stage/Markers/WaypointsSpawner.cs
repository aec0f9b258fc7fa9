namespace Skidvale.Game.Stage;

/// <summary>Lays the waypoints that the computer drivers follow, from the start line round the lap.</summary>
public sealed class WaypointsSpawner : Component
{
    /// <summary>Middle points from one waypoint to the next.</summary>
    private const int Spacing = 4;

    public required Torq_AIWaypointsContainer waypointContainer;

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
