namespace Skidvale.Tools.Levels;

/// <summary>What a level must be like for the stage to build without holes and for every car to finish it.</summary>
public static class LevelRules
{
    /// <summary>Separate stretches keep this many road widths apart, or levelling one would dig into the other.</summary>
    public const float StretchGap = 7;

    /// <summary>Rise over run that the slowest car still climbs from rest.</summary>
    public const float SteepestGradient = 0.14f;

    private const int Chunks = 10;
    private const int ChunkWidth = 150;
    private const float VertexSpacing = 3;
    private const float PointSpacing = 4;

    /// <summary>The grass height texture stores nothing higher.</summary>
    private const float HighestGround = 102;

    /// <summary>With fewer there is no second checkpoint to finish at.</summary>
    private const int FewestPoints = 300;
    private const float SmallestRadius = 25;
    private const float EdgeMargin = 60;

    /// <summary>Points within this many road widths of each other along the road count as one stretch: half a turn.</summary>
    private const float StretchLength = 12.5f;
    private const int GridPoints = 18;
    private const int RunOffPoints = 10;
    private const float StraightRadius = 400;

    /// <summary>Every rule that the level breaks, in words.</summary>
    public static IEnumerable<string> Problems(MyTerrainData level)
    {
        if (level.FindFault() is { } fault)
            return [fault];

        var field = new HeightField(level);
        var road = field.CentreLine(level);
        var gap = StretchGap * level.roadData.roadWidth;
        var radius = Enumerable.Range(0, road.Count).Min(i => RadiusAt(road, i));
        var gradient = SteepestOf(road);
        var nearest = NearestStretch(road, (int)(StretchLength * level.roadData.roadWidth / PointSpacing));
        (bool Holds, FormattableString Otherwise)[] rules =
        [
            (level is { nbChuncksOnLine: Chunks, meshSettings: { meshWorldSize: ChunkWidth, meshScale: VertexSpacing } },
                $"the terrain must be {Chunks} by {Chunks} chunks of {ChunkWidth} m with vertices {VertexSpacing} m apart"),
            (level.seedRandomized, $"the seeds are not settled"),
            (field is { Lowest: >= 0, Highest: <= HighestGround },
                $"heights run from {field.Lowest:F1} to {field.Highest:F1}, outside 0 to {HighestGround}"),
            (level.roadData.averageRoadPointDistance == PointSpacing, $"road points must be {PointSpacing} m apart"),
            (road.Count >= FewestPoints, $"the road has {road.Count} points, fewer than {FewestPoints}"),
            (nearest >= gap, $"two stretches cross or come within {nearest:F0} m, less than {gap} m"),
            (radius >= SmallestRadius, $"a bend has a radius of {radius:F0} m, less than {SmallestRadius} m"),
            (road.All(point => field.Margin(point.Xz) >= EdgeMargin),
                $"the road comes within {EdgeMargin} m of the terrain's edge"),
            (gradient <= SteepestGradient, $"a gradient of {gradient:P0} is steeper than {SteepestGradient:P0}"),
            (StartsOnStraight(road), $"the start is not on a straight long enough for the grid"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => FormattableString.Invariant(rule.Otherwise));
    }

    public static float SteepestOf(List<Vector3> road) =>
        road.Zip([.. road[1..], road[0]], (from, to) => MathF.Abs(to.Y - from.Y) / Vector2.Distance(from.Xz, to.Xz)).Max();

    private static bool StartsOnStraight(List<Vector3> road) =>
        Enumerable.Range(-GridPoints, GridPoints + RunOffPoints).All(i => RadiusAt(road, i) >= StraightRadius);

    private static float RadiusAt(List<Vector3> road, int index)
    {
        Vector3 At(int step) => road[Scalar.Wrap(index + step, road.Count)];
        var turn = MathF.Abs(VolantDebug.GetAngle(At(-1), At(0), At(1))) * Scalar.DegreesToRadians;
        return Vector2.Distance(At(-1).Xz, At(1).Xz) / 2 / turn;
    }

    private static float NearestStretch(List<Vector3> road, int pointsApart)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < road.Count; i++)
        {
            for (var j = i + pointsApart; j < Math.Min(road.Count, i + road.Count - pointsApart); j++)
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(road[i].Xz, road[j].Xz));
        }

        return MathF.Sqrt(nearest);
    }
}
