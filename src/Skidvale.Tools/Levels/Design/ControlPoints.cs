/*
 * Cuts a circuit into short Bézier segments and turns them into road points. Of walks once round,
 * from 40 m into the start straight back to that same spot, with Straight and Arc supplying the
 * segments in driving order. It then reads the list backwards, which swaps the two tangents of
 * each point.
 */
namespace Skidvale.Tools.Levels;

/// <summary>Writes a circuit as the Bézier control points that a level stores.</summary>
public static class ControlPoints
{
    /// <summary>Middle points from control point 0 to the start line: room for a grid of eight that does not wrap.</summary>
    public const int StartPointIndex = 18;

    /// <summary>Metres of the start straight left behind control point 0, where online races line up.</summary>
    private const float OnlineGrid = 40;
    private const float LongestStraightSegment = 100;
    private const float LongestArcSegment = MathF.PI / 2;

    public static List<RoadPoint> Of(Circuit circuit, int startStraight)
    {
        var segments = Straight(circuit, startStraight, OnlineGrid, circuit.Straights[startStraight]).ToList();
        // Ends only after the start straight comes round again, this time adding just its first 40
        // m to close the loop.
        for (var i = circuit.After(startStraight); ; i = circuit.After(i))
        {
            segments.AddRange(Arc(circuit, i));
            segments.AddRange(Straight(circuit, i, 0, i == startStraight ? OnlineGrid : circuit.Straights[i]));
            if (i == startStraight)
                break;
        }

        // Races run against the stored order.
        return
        [
            .. segments.Select((_, index) =>
            {
                // The point lies where arriving ends and leaving starts. Of 10 segments, index 0
                // uses 0 and 9, and index 1 uses 9 and 8; the remainder matters only for index 0.
                var (leaving, arriving) = (segments[(segments.Count - index) % segments.Count], segments[^(index + 1)]);
                return new RoadPoint
                {
                    index = index,
                    position = Rounded(leaving.Start),
                    tangentBefore = Rounded(leaving.Start + leaving.Direction * leaving.Handle),
                    tangentAfter = Rounded(leaving.Start - leaving.Direction * arriving.Handle),
                };
            }),
        ];
    }

    private static IEnumerable<Segment> Straight(Circuit circuit, int index, float from, float to)
    {
        // A stretch of 250 m becomes three segments of 83.3 m. One of zero length gives none, and
        // the undefined length is then never used.
        var count = (int)MathF.Ceiling((to - from) / LongestStraightSegment);
        var length = (to - from) / count;
        return Enumerable.Range(0, count).Select(i =>
            new Segment(circuit.OnStraight(index, from + i * length), Circuit.Along(circuit.Headings[index]), length / 3));
    }

    private static IEnumerable<Segment> Arc(Circuit circuit, int index)
    {
        var count = (int)MathF.Ceiling(MathF.Abs(circuit.Turns[index]) / LongestArcSegment);
        // The usual handle for a circular arc: a quarter turn of radius 50 gives 27.6 m. Turn and
        // radius have the same sign in a left or right bend, which keeps the handle positive.
        var handle = 4f / 3 * MathF.Tan(circuit.Turns[index] / count / 4) * circuit.Bends[index].Radius;
        return Enumerable.Range(0, count)
            .Select(i => circuit.HeadingIn(index, i / (float)count))
            .Select(heading => new Segment(circuit.Bends[index].PointAt(heading), Circuit.Along(heading), handle));
    }

    private static Vector3 Rounded(Vector2 place) => new(MathF.Round(place.X, 2), 0, MathF.Round(place.Y, 2));

    /// <summary>
    /// Has no end of its own: it ends where the next segment starts, so the list must stay in
    /// order.
    /// </summary>
    private readonly record struct Segment(Vector2 Start, Vector2 Direction, float Handle);
}
