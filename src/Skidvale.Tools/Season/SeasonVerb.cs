/*
 * Builds the list of races from the options and drives them in child processes, each started from
 * this program with the worker option. Run keeps one result slot per race and a queue of slot
 * numbers; a Feed thread per child takes a number, sends the entry as a line of JSON and stores
 * the line that comes back. In the child, Work answers each line by driving the race. The table is
 * printed when all the feeders have ended.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;

namespace Skidvale.Tools.Season;

/// <summary><c>season</c>: drives every level in every mode with no window, and prints how it went.</summary>
public static class SeasonVerb
{
    /// <summary>
    /// Entries and results travel one to a line and are read with ReadLine, so the JSON must not be
    /// indented.
    /// </summary>
    private static readonly JsonSerializerOptions OneLine = new(Json.Options) { WriteIndented = false };

    public static Command Create()
    {
        var modes = new Option<RegionListLoader.EventType[]>("--mode") { Description = "Only this mode; may be repeated" };
        var worlds = new Option<string[]>("--world") { HelpName = "Region1", Description = "Only this world; may be repeated" };
        var levels = new Option<string[]>("--level") { HelpName = "level1", Description = "Only this level; may be repeated" };
        var car = new Option<string>("--car") { HelpName = "ID", Description = "The player's car; by default the cheapest" };
        var upgraded = new Option<bool>("--upgraded") { Description = "With every upgrade bought" };
        var difficulty = new Option<LevelManager.DifficultyLevel>("--difficulty") { Description = "Of the computer drivers" };
        var opponents = new Option<bool>("--opponents") { Description = "Stand aside and time the computer drivers instead" };
        var seed = new Option<int>("--seed") { Description = "The luck of the races, such as a championship's rival times" };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Races at a time",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var worker = new Option<bool>("--worker") { Hidden = true };

        var command = new Command("season", "Drive every level in every mode: a table of times, targets, stars and resets")
        {
            modes, worlds, levels, car, upgraded, difficulty, opponents, seed, jobs, worker,
        };
        // The list of races is built only when this is not a worker. With opponents asked for, the
        // mode option is passed over and Cross alone is driven. Rows come out by mode, then world,
        // then level.
        command.SetAction(result => result.GetValue(worker) ? Work() : Run(Math.Max(result.GetValue(jobs), 1),
        [
            .. from mode in Enum.GetValues<RegionListLoader.EventType>()
               where result.GetValue(opponents) ? mode == RegionListLoader.EventType.Cross : Wanted(result.GetValue(modes), mode)
               from world in ShippedData.ContreLaMontre().worldDatas
               from level in world.levelDatas
               where Wanted(result.GetValue(worlds), world.worldName) && Wanted(result.GetValue(levels), level.levelName)
               select new SeasonEntry(mode, world.worldName, level.levelName)
               {
                   Car = result.GetValue(car),
                   Upgraded = result.GetValue(upgraded),
                   Difficulty = result.GetValue(difficulty),
                   OpponentsOnly = result.GetValue(opponents),
                   Seed = result.GetValue(seed),
               },
        ]));
        return command;
    }

    /// <summary>
    /// An option left out, or given no values, lets everything through.
    /// </summary>
    private static bool Wanted<T>(T[]? chosen, T item) => chosen is null or [] || chosen.Contains(item);

    /// <summary>A process runs one game at a time, so the races are shared out among copies of this program.</summary>
    private static int Run(int jobs, SeasonEntry[] entries)
    {
        // Each slot starts as an unfinished result that carries its entry. Feed reads the entry
        // from there, and a race that gets no answer is still listed, as not finished.
        var results = entries.Select(entry => new SeasonResult(entry)).ToArray();
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, entries.Length));
        // There are no more workers than races: 8 jobs for 3 races start 3. Feeders spend their
        // time blocked on a pipe, hence LongRunning.
        Task.WaitAll(Enumerable.Range(0, Math.Min(jobs, entries.Length))
            .Select(_ => Task.Factory.StartNew(() => Feed(waiting, results), TaskCreationOptions.LongRunning)));

        Console.Error.WriteLine();
        Console.WriteLine(SeasonResult.Heading);
        Array.ForEach(results, Console.WriteLine);
        var passed = results.Count(result => result.Passed);
        Console.WriteLine($"{passed} of {results.Length} races finished with no error: "
            + $"{results.Sum(result => result.Stars)} stars, {results.Sum(result => result.Resets)} resets.");
        // No races at all, as when a filter matches nothing, counts as failure.
        return passed == results.Length && passed > 0 ? 0 : 1;
    }

    private static void Feed(ConcurrentQueue<int> waiting, SeasonResult[] results)
    {
        using var worker = ToolProcess.Start("season", "--worker");
        // The exit check comes first, so that a worker known to be gone does not take another
        // number from the queue.
        while (!worker.HasExited && waiting.TryDequeue(out var index))
        {
            worker.StandardInput.WriteLine(JsonSerializer.Serialize(results[index].Entry, OneLine));
            if (worker.StandardOutput.ReadLine() is not { } answer)
                return;

            // Each number is dequeued once, so no two feeders write to the same slot and the array
            // needs no lock.
            results[index] = Json.Read<SeasonResult>(answer);
            Console.Error.Write('.');
        }
        // End of input is what ends the loop in Work; without it WaitForExit would wait for good.
        worker.StandardInput.Close();
        worker.WaitForExit();
    }

    private static int Work()
    {
        // Feed takes the next line of standard output as the answer, so one line per race is all
        // that may be written there.
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(SeasonRace.Drive(Json.Read<SeasonEntry>(line)), OneLine));
        return 0;
    }
}
