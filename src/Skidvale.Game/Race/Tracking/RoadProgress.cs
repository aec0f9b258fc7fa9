namespace Skidvale.Game.Race;

/// <summary>Follows a car along the closed list of road points, a point at a time.</summary>
public sealed class RoadProgress
{
    /// <summary>How many points before or after the start line a car may start.</summary>
    private const int GridReach = 19;

    private readonly IReadOnlyList<Vector3> road;

    public RoadProgress(IReadOnlyList<Vector3> road, Vector3 start)
    {
        this.road = road;
        for (var offset = 1; offset <= GridReach; offset++)
        {
            foreach (var candidate in (ReadOnlySpan<int>)[road.Count - offset, offset])
            {
                if (SqrDistance(candidate, start) < SqrDistance(lastPosIndex, start))
                    lastPosIndex = lastForwardPos = candidate;
            }
        }
    }

    /// <summary>The point that the car is at.</summary>
    public int lastPosIndex { get; set; }

    /// <summary>The last point reached going forwards, where a reset puts the car.</summary>
    public int lastForwardPos { get; private set; }

    /// <summary>Points stepped backwards since the last step forwards.</summary>
    public int countBack { get; private set; }

    /// <summary>Steps to a neighbouring point if that is nearer, and gives the signed number of points passed.</summary>
    public int Step(Vector3 position)
    {
        var passed = TryStep(position, 1);
        if (passed > 0)
        {
            lastForwardPos = lastPosIndex;
            countBack = 0;
            return passed;
        }

        passed = TryStep(position, -1);
        if (passed < 0)
            countBack++;
        return passed;
    }

    /// <summary>
    /// Follows a car that is put back at <see cref="lastForwardPos"/>, and gives the number of points regained. Stepping would
    /// not always get there: across a hairpin, every step towards the car starts by leading away from it.
    /// </summary>
    public int ReturnToLastForward()
    {
        var regained = Scalar.Wrap(lastForwardPos - lastPosIndex, road.Count);
        (lastPosIndex, countBack) = (lastForwardPos, 0);
        return regained;
    }

    /// <summary>Going once round from the current point, the last one that is nearer than it.</summary>
    public int LastNearerPoint(Vector3 position) => Enumerable.Range(lastPosIndex + 1, road.Count)
        .Select(index => index % road.Count)
        .LastOrDefault(index => SqrDistance(index, position) < SqrDistance(lastPosIndex, position), lastPosIndex);

    private int TryStep(Vector3 position, int direction)
    {
        var current = SqrDistance(lastPosIndex, position);
        var offset = direction;
        while (SqrDistance(lastPosIndex + offset, position) == current && Math.Abs(offset) < road.Count)
            offset += direction;
        if (!(SqrDistance(lastPosIndex + offset, position) < current))
            return 0;

        lastPosIndex = Scalar.Wrap(lastPosIndex + offset, road.Count);
        return offset;
    }

    private float SqrDistance(int index, Vector3 position) =>
        Vector3.DistanceSquared(road[Scalar.Wrap(index, road.Count)], position);
}
