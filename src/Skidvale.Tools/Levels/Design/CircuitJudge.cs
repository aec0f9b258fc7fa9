namespace Skidvale.Tools.Levels;

/// <summary>Says how far a circuit is from the road that a recipe asks for, on this terrain. Lower is better.</summary>
public sealed class CircuitJudge(LevelRecipe recipe, HeightField field)
{
    private const float Spacing = 16;
    private const float StartStraight = 215;
    private const float ShortestStraight = 26;
    private const float LongestEssStraight = 40;
    private const float LongestStraight = 290;

    /// <summary>Further in than the rules ask, so that woods and hills hide where the terrain ends.</summary>
    private const float EdgeMargin = 115;
    private const float SpareGap = 5;
    private const float Gradient = 0.10f;

    /// <summary>The road is drawn towards ground that rises or falls by up to this much, this far to its side.</summary>
    private const float ViewHeight = 35;
    private const float ViewDistance = 95;
    private const float ViewWorth = 0.012f;

    private readonly List<Vector2> points = [];

    /// <summary>The cost of each point of the road, per unit of gradient above the limit.</summary>
    public float SteepnessCost { get; set; }

    public float Cost(Circuit circuit)
    {
        var spacing = circuit.Trace(Spacing, points);
        return Square((circuit.Length - recipe.Length) / 25) + Shapes(circuit) + StartOf(circuit).Cost + Crowding(spacing)
            + Ground(spacing);
    }

    /// <summary>The straight that best suits a starting grid: long and level.</summary>
    public (int Straight, float Cost) StartOf(Circuit circuit)
    {
        var best = (Straight: 0, Cost: float.MaxValue);
        for (var i = 0; i < circuit.Straights.Length; i++)
        {
            var cost = Over(StartStraight, circuit.Straights[i]) * 2;
            if (cost < best.Cost)
            {
                float Height(float metres) => field.At(circuit.OnStraight(i, metres));
                cost += 4 * (Over(MathF.Abs(Height(10) - Height(70)), 1) + Over(MathF.Abs(Height(70) - Height(130)), 1));
                best = cost < best.Cost ? (i, cost) : best;
            }
        }

        return best;
    }

    private static float Square(float value) => value * value;

    private static float Over(float value, float limit) => MathF.Max(0, value - limit);

    private static float Shapes(Circuit circuit)
    {
        var cost = 0f;
        for (var i = 0; i < circuit.Bends.Length; i++)
        {
            var (kind, straight) = (circuit.Bends[i].Kind, circuit.Straights[i]);
            var turn = float.RadiansToDegrees(MathF.Abs(circuit.Turns[i]));
            cost += Over(kind.SmallestTurn, turn) * 0.6f + Over(turn, kind.LargestTurn) * 1.5f;
            cost += Over(ShortestStraight, straight) * 4 + Over(straight, LongestStraight) * 0.3f;
            if (kind == BendKind.Ess)
            {
                var turnsBack = circuit.Bends[i].Radius * circuit.Bends[circuit.After(i)].Radius < 0;
                cost += Over(straight, LongestEssStraight) * 0.15f + (turnsBack ? 0 : 15);
            }
        }

        return cost;
    }

    private float Crowding(float spacing)
    {
        var gap = LevelRules.StretchGap * recipe.RoadWidth + SpareGap;
        var apart = (int)(gap * MathF.PI / 2 / spacing) + 1;
        var cost = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            cost += Over(EdgeMargin, field.Margin(points[i])) * 0.5f;
            for (var j = i + apart; j < Math.Min(points.Count, i + points.Count - apart); j++)
            {
                var clearance = Vector2.Distance(points[i], points[j]) - gap;
                cost += Over(0, clearance);

                // The road cannot close a wide gap in fewer points than this.
                j += (int)(Over(clearance, 0) / spacing);
            }
        }

        return cost;
    }

    private float Ground(float spacing)
    {
        var (cost, climb) = (0f, 0f);
        for (var i = 0; i < points.Count; i++)
        {
            var (here, ahead) = (points[i], points[(i + 3) % points.Count]);
            var height = field.At(here);
            var gradient = MathF.Abs(field.At(ahead) - height) / (3 * spacing);
            var side = Circuit.LeftOf(ahead - here) * (ViewDistance / (3 * spacing));
            climb += gradient / points.Count;
            cost += Over(gradient, Gradient) * SteepnessCost;
            cost -= ViewWorth * MathF.Min(MathF.Abs(field.At(here + side) - height), ViewHeight);
            cost -= ViewWorth * MathF.Min(MathF.Abs(field.At(here - side) - height), ViewHeight);
        }

        return cost + MathF.Abs(climb - recipe.Climb) * 1500;
    }
}
