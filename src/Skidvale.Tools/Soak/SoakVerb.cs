/*
 * Offers two long runs as subcommands and turns their outcome into an exit code. Play launches the
 * game again and again through one RandomPlay until enough simulated time has passed, while Races
 * keeps a single game open for the whole series, so that anything left behind by a race shows up
 * in later rows.
 */
using System.CommandLine;

namespace Skidvale.Tools.Soak;

/// <summary><c>soak</c>: long runs that look for what short tests miss.</summary>
public static class SoakVerb
{
    private const int DrawEvery = 60;
    private const int FramesPerSecond = 30;

    public static Command Create() => new("soak", "Play for a long time, at random or race after race") { Play(), Races() };

    private static Command Play()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The same seed makes the same moves" };
        var minutes = new Option<int>("--minutes") { Description = "Of simulated time", DefaultValueFactory = _ => 60 };
        var command = new Command("play", "Make random moves; fail on an error, a dead end or a harmed save") { seed, minutes };
        var commandLine = new GameCommandLine(command);
        command.SetAction(result => Play(commandLine.Read(result), result.GetValue(seed), result.GetValue(minutes) * 60));
        return command;
    }

    private static Command Races()
    {
        var count = new Option<int>("--count") { Description = "How many races", DefaultValueFactory = _ => 30 };
        var seconds = new Option<int>("--seconds") { Description = "The longest race", DefaultValueFactory = _ => 400 };
        var command = new Command("races", "Drive race after race; a table of what is left in memory") { count, seconds };
        var commandLine = new GameCommandLine(command);
        command.SetAction(result => Races(commandLine.Read(result), result.GetValue(count), result.GetValue(seconds)));
        return command;
    }

    private static int Play(GameOptions options, int seed, int seconds)
    {
        var scratch = Directory.CreateTempSubdirectory("skidvale-");
        // Without a data folder in the options, the save lives in the scratch folder, which is
        // deleted at the end.
        var play = new RandomPlay(options, options.DataFolder ?? scratch.FullName, seed);
        // A launch ends early on a fault or when the player quits, so it takes as many as needed
        // to fill the time; zero minutes makes none and succeeds.
        while (play.Seconds < seconds)
        {
            var known = play.Faults.Count;
            play.Launch(seconds, DrawEvery);
            Console.Error.WriteLine($"{play.Seconds / 60:0.0} minutes");
            // Prints just the faults this launch added, from the count noted before it.
            play.Faults[known..].ForEach(Console.WriteLine);
        }

        scratch.Delete(recursive: true);
        Console.WriteLine(play.Summary);
        return play.Faults.Count == 0 ? 0 : 1;
    }

    private static int Races(GameOptions options, int count, int seconds)
    {
        using var game = new GameDriver(options, new SimulatedClock(FramesPerSecond));
        Console.WriteLine($"race  {Footprint.Heading}");
        // Run yields lazily, so each row appears as soon as its race is over.
        foreach (var (index, footprint) in RaceSeries.Run(game, count, seconds, DrawEvery).Index())
            Console.WriteLine($"{index + 1,4}  {footprint}");
        // Memory growth is for the reader of the table to judge; logged errors alone fail the run.
        return Log.ErrorCount == 0 ? 0 : 1;
    }
}
