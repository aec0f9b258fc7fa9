/*
 * Pairs each recipe with its file, then designs and saves the levels in parallel, so progress
 * lines may come in any order.
 */
using Skidvale.Tools.Levels;

namespace Skidvale.Tools.Baking;

/// <summary>Designs every shipped level from its recipe.</summary>
public sealed class LevelBaker : IBaker
{
    public string Name => "levels";

    public void Bake(string contentFolder)
    {
        // Files count regions and levels from 1, the indexes from 0.
        var levels = ShippedLevels.Regions.SelectMany((region, r) =>
            region.Levels.Select((recipe, l) => (region.Region, Recipe: recipe, File: new LevelFile(r + 1, l + 1))));
        Parallel.ForEach(levels, level =>
        {
            level.File.Save(LevelDesigner.Design(level.Region, level.Recipe, level.File.Seed), contentFolder);
            Console.Error.WriteLine($"  {level.File.Path}");
        });
    }
}
