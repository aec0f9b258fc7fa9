namespace Skidvale.Tools.Levels;

/// <summary>Makes a level from a recipe. The same region, recipe and seed always give the same level.</summary>
public static class LevelDesigner
{
    private const int MostTerrains = 40;
    private const int LargestSeed = 77777;

    /// <summary>A time trial ends at a checkpoint, so a lap much shorter than asked for would lose it a whole stretch.</summary>
    private const float LengthTolerance = 90;

    /// <summary>Tries one terrain after another until the road over it keeps every rule.</summary>
    public static MyTerrainData Design(RegionStyle region, LevelRecipe recipe, int seed)
    {
        var dice = new Dice(seed);
        for (var terrain = 0; terrain < MostTerrains; terrain++)
        {
            var level = region.NewLevel(recipe, dice.Range(0, LargestSeed));
            var (circuit, startStraight) = new CircuitSearch(recipe, new HeightField(level), dice).Run();
            level.roadData.roadPoints = ControlPoints.Of(circuit, startStraight);
            level.startPointIndex = ControlPoints.StartPointIndex;
            if (IsFaithful(circuit, recipe) && !LevelRules.Problems(level).Any())
                return level;
        }

        throw new InvalidDataException($"No road keeps the rules for {recipe}; ask for fewer bends or another length.");
    }

    private static bool IsFaithful(Circuit circuit, LevelRecipe recipe) =>
        MathF.Abs(circuit.Length - recipe.Length) < LengthTolerance
        && circuit.Straights.All(length => length > 20)
        && circuit.Bends.Zip(circuit.Turns, (bend, turn) => float.RadiansToDegrees(MathF.Abs(turn)) / bend.Kind.SmallestTurn)
            .All(share => share > 0.6f);
}
