namespace Skidvale.Game.Vehicles;

/// <summary>The surface that computer drivers navigate on: the road seen from above, as a closed strip of rows.</summary>
public sealed class RoadStrip(IReadOnlyList<Vector3> leftEdge, IReadOnlyList<Vector3> rightEdge) : SceneSingleton<RoadStrip>
{
    private readonly Vector2[] left = [.. leftEdge.Select(point => point.Xz)];
    private readonly Vector2[] right = [.. rightEdge.Select(point => point.Xz)];

    public int rowCount => left.Length;

    public int NearestRow(Vector2 point)
    {
        var nearest = 0;
        for (var row = 1; row < rowCount; row++)
        {
            if (Distance(row, point) < Distance(nearest, point))
                nearest = row;
        }
        return nearest;
    }

    /// <summary>Walks along the road from a row known to be close, which is much quicker than searching all of it.</summary>
    public int NearestRow(Vector2 point, int from)
    {
        while (Distance(from + 1, point) < Distance(from, point))
            from++;
        while (Distance(from - 1, point) < Distance(from, point))
            from--;
        return Scalar.Wrap(from, rowCount);
    }

    /// <summary>
    /// The first corner of the shortest path from a point through the rows from <paramref name="firstRow"/> to
    /// <paramref name="lastRow"/> (which may count past the end) and on to the goal, staying clear of both edges.
    /// </summary>
    public Vector2 NextCorner(Vector2 from, int firstRow, int lastRow, Vector2 goal, float clearance)
    {
        // The view from the start narrows row by row; where one side would cross the other, the path bends.
        var (leftLimit, rightLimit) = Gate(firstRow, clearance);
        for (var row = firstRow + 1; row <= lastRow + 1; row++)
        {
            var (leftPost, rightPost) = row <= lastRow ? Gate(row, clearance) : (goal, goal);
            if (IsLeftOf(rightPost, leftLimit))
                return leftLimit;
            if (IsLeftOf(rightLimit, leftPost))
                return rightLimit;

            if (IsLeftOf(leftLimit, leftPost))
                leftLimit = leftPost;
            if (IsLeftOf(rightPost, rightLimit))
                rightLimit = rightPost;
        }
        return goal;

        bool IsLeftOf(Vector2 point, Vector2 other) => (other - from).CrossWith(point - from) > 0f;
    }

    public Vector2 Middle(int row) => (left[Scalar.Wrap(row, rowCount)] + right[Scalar.Wrap(row, rowCount)]) * 0.5f;

    private float Distance(int row, Vector2 point) => Vector2.DistanceSquared(Middle(row), point);

    private (Vector2 Left, Vector2 Right) Gate(int row, float clearance)
    {
        var middle = Middle(row);
        row = Scalar.Wrap(row, rowCount);
        return (left[row].MoveTowards(middle, clearance), right[row].MoveTowards(middle, clearance));
    }
}
