/*
 * Defines the command line of the benchmark and hands the parsed options to one of two
 * measurements. By default BenchRace races and times the launch, and its figures are printed once
 * all of them are known; with --overdraw, BenchOverdraw prints a text table instead, and the
 * seconds and the program are not used.
 */
using System.CommandLine;
using System.Text.Json;

namespace Skidvale.Tools.Bench;

/// <summary><c>bench</c>: measures a race of eight cars and prints the figures as one JSON object.</summary>
public static class BenchVerb
{
    public static Command Create()
    {
        var quality = new Option<string>("--quality") { HelpName = "NAME", Description = "The quality to hold" };
        quality.DefaultValueFactory = _ => PerfConfigure.QualityNames.Last();
        // An unknown quality is refused while parsing, before any game starts.
        quality.AcceptOnlyFromAmong([.. PerfConfigure.QualityNames]);
        var world = new Option<string>("--world") { Description = "The region to race in", DefaultValueFactory = _ => "Region1" };
        var seconds = new Option<uint>("--seconds") { Description = "How long to measure", DefaultValueFactory = _ => 20 };
        var program = new Option<string>("--program")
        {
            HelpName = "FILE",
            Description = "The game to time from its start to the home screen, such as a published Skidvale (what ./play.sh starts)",
        };

        var overdraw = new Option<bool>("--overdraw")
        {
            Description = "Count instead how many times the main camera's pixels are covered and shaded, draw by draw",
        };

        var command =
            new Command("bench", "Measure a race of eight cars at 1280x720") { quality, world, seconds, program, overdraw };
        command.SetAction(result =>
        {
            if (result.GetValue(overdraw))
            {
                Console.WriteLine(new BenchOverdraw(result.GetRequiredValue(quality), result.GetRequiredValue(world)).Measure());
                return;
            }

            // Zero seconds becomes 1, because the averages need at least one frame. With no
            // program named, Played builds the game here, so a failed build ends the command
            // before the race.
            var race = new BenchRace(
                result.GetRequiredValue(quality), result.GetRequiredValue(world), Math.Max(result.GetValue(seconds), 1),
                result.GetValue(program) is { } named ? Path.GetFullPath(named) : BenchLaunch.Played());
            // The Web options write names in camel case, such as launchSeconds.
            Console.WriteLine(JsonSerializer.Serialize(race.Measure(), JsonSerializerOptions.Web));
        });
        return command;
    }
}
