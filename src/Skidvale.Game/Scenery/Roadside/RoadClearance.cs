namespace Skidvale.Game.Scenery;

/// <summary>
/// Tells whether a spot is clear of the whole road. An item is placed relative to one road point, which says nothing of
/// the far side of a hairpin or of another stretch that passes close by.
/// </summary>
public sealed class RoadClearance
{
    /// <summary>Wider than any clearance asked for, so that the nine cells around a spot hold all that matters.</summary>
    private const float CellSize = 32;

    private readonly Dictionary<XZ, List<(Vector2 from, Vector2 to)>> segmentsByCell = [];
    private readonly float halfWidth;

    public RoadClearance(RoadEdges road)
    {
        halfWidth = road.width / 2;
        for (var i = 0; i < road.count; i++)
        {
            var from = road.Middle(i);
            var to = road.Middle((i + 1) % road.count);
            segmentsByCell.ListAt(XZ.Of(from, CellSize)).Add((from.Xz, to.Xz));
        }
    }

    /// <summary>Whether the four corners of a placed box are clear.</summary>
    public bool IsClear(Bounds box, in Matrix4x4 placement, float margin)
    {
        foreach (var corner in (ReadOnlySpan<Vector3>)[box.Min, box.Max, box.Min.WithX(box.Max.X), box.Max.WithX(box.Min.X)])
        {
            if (!IsClear(Vector3.Transform(corner.WithY(0), placement), margin))
                return false;
        }

        return true;
    }

    /// <summary>Whether a spot lies at least <paramref name="margin"/> metres outside the road's edges.</summary>
    public bool IsClear(Vector3 spot, float margin)
    {
        var centre = XZ.Of(spot, CellSize);
        foreach (var offset in XZ.Block)
        {
            if (segmentsByCell.TryGetValue(centre + offset, out var segments) && AnyWithin(segments, spot.Xz, halfWidth + margin))
                return false;
        }

        return true;
    }

    private static bool AnyWithin(List<(Vector2 from, Vector2 to)> segments, Vector2 spot, float distance)
    {
        foreach (var (from, to) in segments)
        {
            var along = to - from;
            var share = Scalar.Clamp01(Vector2.Dot(spot - from, along) / MathF.Max(along.LengthSquared(), float.Epsilon));
            if (Vector2.DistanceSquared(spot, from + along * share) < distance * distance)
                return true;
        }

        return false;
    }
}
