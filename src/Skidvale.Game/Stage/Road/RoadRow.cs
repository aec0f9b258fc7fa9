namespace Skidvale.Game.Stage;

/// <summary>One cross-section of the road, with left and right as the driver sees them.</summary>
public readonly record struct RoadRow(Vector3 left, Vector3 middle, Vector3 right)
{
    /// <summary>The edges lie level with the point, but across the road through the one before it.</summary>
    public static RoadRow Across(Vector3 before, Vector3 point, Vector3 after, float roadWidth)
    {
        var centre = before.WithY(point.Y);
        var toRight = Vector3.Cross(Vector3.Up, (after - before).WithY(0)).Normalized * (roadWidth / 2);
        return new RoadRow(centre - toRight, point, centre + toRight);
    }
}
