namespace Skidvale.Game.Scenery;

/// <summary>The two edges of a closed road, point for point in driving order.</summary>
public sealed record RoadEdges(IReadOnlyList<Vector3> left, IReadOnlyList<Vector3> right)
{
    public int count => left.Count;

    public float width => Vector3.Distance(left[0], right[0]);

    public Vector3 Middle(int index) => (left[index] + right[index]) / 2;

    /// <summary>The point so many road widths outside an edge; the index wraps round the lap.</summary>
    public Vector3 Beside(int index, SpawnManager.Side side, float widths)
    {
        index = (index + count) % count;
        var outwards = (left[index] - right[index]) * widths;
        return side == SpawnManager.Side.LEFT ? left[index] + outwards : right[index] - outwards;
    }
}
