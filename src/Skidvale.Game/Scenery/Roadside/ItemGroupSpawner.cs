namespace Skidvale.Game.Scenery;

/// <summary>
/// Finds where the pieces of a wall, rail or fence stand: one piece's length apart, on a line parallel to the road's edge.
/// </summary>
public sealed class ItemGroupSpawner(RoadEdges road)
{
    public List<Vector3> listePointLeft = [];
    public List<Vector3> listePointRight = [];

    /// <summary>
    /// Fills the row points of the sides named in <paramref name="side"/>, from the road point before
    /// <paramref name="startIndex"/> to <paramref name="endIndex"/>. A stretch that would wrap round the lap gets none.
    /// </summary>
    public void GetRoadPoints(float itemWidth, int startIndex, int endIndex, float eloignement, string side)
    {
        var first = startIndex == 0 ? road.count - 1 : startIndex - 1;
        listePointLeft = side.Contains('L') ? Row(road.left, SpawnManager.Side.LEFT) : [];
        listePointRight = side.Contains('R') ? Row(road.right, SpawnManager.Side.RIGHT) : [];

        List<Vector3> Row(IReadOnlyList<Vector3> edge, SpawnManager.Side edgeSide)
        {
            List<Vector3> line = [];
            for (var i = first; i < endIndex; i++)
                line.Add(GetSidePos(eloignement, edge[i], edge[i + 1], edgeSide));

            return GetPositions(line, itemWidth);
        }
    }

    /// <summary>The point <paramref name="eloignement"/> road widths outside an edge point, at the same height.</summary>
    public Vector3 GetSidePos(float eloignement, Vector3 currPos, Vector3 nextPos, SpawnManager.Side side)
    {
        var right = new Vector3(nextPos.Z - currPos.Z, 0, currPos.X - nextPos.X).Normalized;
        var offset = right * (road.width * eloignement);
        return side == SpawnManager.Side.LEFT ? currPos - offset : currPos + offset;
    }

    /// <summary>Samples a line every <paramref name="width"/> metres; the last sample lies at or beyond its end.</summary>
    public static List<Vector3> GetPositions(IReadOnlyList<Vector3> line, float width)
    {
        // A piece of no length would never reach the end of the line.
        if (line.Count == 0 || !(width > 0))
            return [];

        List<Vector3> samples = [line[0]];
        var walked = 0f;
        var direction = Vector3.Zero;
        for (var i = 1; i < line.Count; i++)
        {
            var length = Vector3.Distance(line[i - 1], line[i]);
            if (length == 0)
                continue;

            direction = (line[i] - line[i - 1]) / length;
            while (samples.Count * width <= walked + length)
                samples.Add(line[i - 1] + direction * (samples.Count * width - walked));

            walked += length;
        }

        if ((samples.Count - 1) * width < walked)
            samples.Add(line[^1] + direction * (samples.Count * width - walked));

        return samples;
    }
}
