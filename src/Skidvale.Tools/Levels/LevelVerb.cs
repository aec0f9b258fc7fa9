/*
 * Loads a stored level or designs one, applies the edits asked for, saves the result, then draws
 * and measures it. Create ties the options to Run, which takes a single MyTerrainData through
 * DesignAnew and Edit; both read the same parse result. The order counts: the fault check stands
 * before the save, so a level that fails it is not written. Broken rules are only reported, after
 * the save, and turn the exit code to 1.
 */
using System.CommandLine;

namespace Skidvale.Tools.Levels;

/// <summary><c>level</c>: makes or edits a level, says which rules it breaks, and draws its map.</summary>
public static class LevelVerb
{
    private static readonly Argument<int> Region = new("REGION") { Description = "Its number, from 1" };
    private static readonly Argument<int> Level = new("LEVEL") { Description = "Its number; a missing level is designed" };
    private static readonly Option<int?> Design = new("--design") { Description = "Design it anew from this seed" };
    private static readonly Option<string?> Bends = new("--bends")
    {
        Description = "For a new design, a letter per bend: H hairpin, C corner, U curve, W sweeper, S ess",
    };

    private static readonly Option<float?> Length = new("--length") { Description = "For a new design, the lap in metres" };
    private static readonly Option<int?> RandomRoad = new("--random-road") { Description = "Draw a random ring from this seed" };
    private static readonly Option<float[]> Move = new("--move")
    {
        Description = "Move a control point",
        HelpName = "INDEX X Z",
        Arity = new ArgumentArity(3, 3),
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<int?> Start = new("--start") { Description = "Put the start line on this road point" };
    private static readonly Option<string?> Map = new("--map") { Description = "Draw the level to this PNG file" };

    public static Command Create()
    {
        var command = new Command("level", "Make or edit a level, and draw its map")
        {
            Region, Level, Design, Bends, Length, RandomRoad, Move, Start, Map,
        };
        command.SetAction(options =>
        {
            // Refused files and bad content or input end in a one-line message; other exceptions
            // go on to Program.Main, which prints them with their stack.
            try
            {
                return Run(options);
            }
            catch (Exception exception)
                when (exception is ContentException or InvalidDataException or FormatException || SafeFile.IsRefusal(exception))
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Run(ParseResult options)
    {
        var file = new LevelFile(options.GetValue(Region), options.GetValue(Level));
        // With --design the stored file is not even read, so the new design replaces it. A null
        // from Load leads to a design too.
        var stored = options.GetValue(Design) is null ? file.Load() : null;
        var level = stored ?? DesignAnew(file, options);
        // Edits the level in place, and a new design as well, so --design and --move work in one
        // run.
        var edited = Edit(level, options);
        if (level.FindFault() is { } fault)
            throw ContentException.Damaged(file.Path, fault);

        // A new design is saved even without edits; a stored level is left alone unless its
        // content changed.
        if (edited || stored is null)
            file.Save(level, Resources.Folder);
        if (options.GetValue(Map) is { } map)
            File.WriteAllBytes(map, LevelMap.ToPng(level));

        var road = new HeightField(level).CentreLine(level);
        Console.WriteLine($"{file.Path}: {road.Count} road points, steepest gradient {LevelRules.SteepestOf(road):P0}");
        var problems = LevelRules.Problems(level).ToList();
        problems.ForEach(problem => Console.WriteLine($"  {problem}"));
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>A level beyond the shipped ones starts from the nearest shipped recipe.</summary>
    private static MyTerrainData DesignAnew(LevelFile file, ParseResult options)
    {
        // Numbers count from 1 and indexes from 0. Regions wrap round, while levels stop at the
        // ends: with 10 recipes, level 12 takes index 9.
        var (region, recipes) = ShippedLevels.Regions[Scalar.Wrap(file.Region - 1, ShippedLevels.Regions.Length)];
        var recipe = recipes[Math.Clamp(file.Level - 1, 0, recipes.Length - 1)];
        recipe = recipe with
        {
            Bends = options.GetValue(Bends) ?? recipe.Bends,
            Length = options.GetValue(Length) ?? recipe.Length,
        };
        Console.Error.WriteLine($"Designing {file.Path}");
        // Without --design the seed comes from the file.
        return LevelDesigner.Design(region, recipe, options.GetValue(Design) ?? file.Seed);
    }

    /// <summary>Whether anything was changed.</summary>
    private static bool Edit(MyTerrainData level, ParseResult options)
    {
        // Comparing the JSON before and after means that moving a point to where it already stands
        // is no change.
        var before = Json.Write(level);
        if (options.GetValue(RandomRoad) is { } seed)
        {
            Chance.Seed(seed);
            RoadManager.CreateRandomRoad(level);
        }

        // Matches only when three values were given. It runs after the random road, so the index
        // refers to the new road's points.
        if (options.GetValue(Move) is [var index, var x, var z])
        {
            if (index < 0 || index >= level.roadData.roadPoints.Count)
                throw new FormatException($"The road has no control point {index}.");
            level.roadData.UpdatePoint(new Vector3(x, 0, z), (int)index, level);
        }

        level.startPointIndex = options.GetValue(Start) ?? level.startPointIndex;
        return Json.Write(level) != before;
    }
}
