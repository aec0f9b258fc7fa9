namespace Skidvale.Game.Stage;

/// <summary>Gathers runs of turning middle points into bends.</summary>
public static class BendGrouping
{
    /// <summary>The first lap only finds a straight to start from; by the third every bend has been met whole.</summary>
    private const int Laps = 3;

    /// <summary>The bends in road order, ending with the first after the start line. Also fills in the distances.</summary>
    public static List<VirageGroup> Group(RoadIndication[] points)
    {
        var groups = new List<VirageGroup>();
        var groupStartingAt = new VirageGroup?[points.Length];
        var (afterStraight, armed, seenBend, straightLength) = (false, false, false, 0f);
        VirageGroup? current = null;
        for (var step = 0; step < Laps * points.Length; step++)
        {
            var index = step % points.Length;
            var point = points[index];
            point.distance = Vector3.Distance(points[(index + points.Length - 1) % points.Length].position, point.position);
            straightLength = afterStraight && armed ? straightLength + point.distance : 0;
            if (point.level == RoadIndication.STRAIGHT_LEVEL)
            {
                (afterStraight, armed) = (true, seenBend);
                continue;
            }

            var startsBend = armed && afterStraight;
            (afterStraight, seenBend) = (false, true);
            if (startsBend && groupStartingAt[index] is null)
            {
                groups.Add(current = groupStartingAt[index] = new VirageGroup(point.direction, straightLength, index));
                continue;
            }

            current = startsBend ? groupStartingAt[index] : current;
            current?.AddPoint(point);
        }

        // The walk stops at the start line, which may be in the middle of a bend.
        if (current is not null && !afterStraight)
        {
            current.endIndex = points.TakeWhile(point => point.level < RoadIndication.STRAIGHT_LEVEL).LastOrDefault()?.index
                ?? current.endIndex;
        }

        return groups;
    }
}
