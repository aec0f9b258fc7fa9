namespace Skidvale.Game.Vehicles;

/// <summary>Says which way leads to a destination along the <see cref="RoadStrip"/>. It moves nothing itself.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>Nearer rows are left out of the path: a car that aims just past its own bumper weaves.</summary>
    private const int RowsSkipped = 2;

    private const int RowsWhenLost = 12;

    /// <summary>Further than this from where it last was, the agent has been carried and looks for itself afresh.</summary>
    private const float LongestStep = 20f;

    /// <summary>How far the path keeps from the road's edges, in metres.</summary>
    public float radius = 1f;

    private Vector2? destination;
    private int destinationRow;
    private Vector2 lastPosition = new(float.MaxValue);
    private int row;

    public bool isOnNavMesh => RoadStrip.instanceOrNull is not null;

    /// <summary>Of length 1, towards the next corner of the path; zero without a road or a destination.</summary>
    public Vector3 DesiredVelocity()
    {
        if (RoadStrip.instanceOrNull is not { } road || destination is not { } goal)
            return Vector3.Zero;

        var position = Transform.Position.Xz;
        row = Vector2.Distance(position, lastPosition) > LongestStep ? road.NearestRow(position) : road.NearestRow(position, row);
        lastPosition = position;

        // A destination that was overshot is no reason to turn round: the road leads back to it.
        var rowsToGo = Scalar.Wrap(destinationRow - row, road.rowCount);
        if (rowsToGo <= RowsSkipped || rowsToGo > road.rowCount / 2)
            (rowsToGo, goal) = (RowsWhenLost, road.Middle(row + RowsWhenLost));

        return (road.NextCorner(position, row + RowsSkipped, row + rowsToGo - 1, goal, radius) - position)
            .Normalized.AtHeight(0f);
    }

    public void SetDestination(Vector3 point)
    {
        var road = RoadStrip.instance;
        destinationRow = destination is null ? road.NearestRow(point.Xz) : road.NearestRow(point.Xz, destinationRow);
        destination = point.Xz;
    }
}
