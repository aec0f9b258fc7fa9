/*
 * Plays the game by commands from standard input and prints one answer for each. Run builds the
 * GameDriver and its RemoteSession, then loops until the input ends. On the simulated clock the
 * game stands still between commands; with --realtime, NextLine keeps running frames while it
 * waits.
 */
using System.CommandLine;
using Skidvale.Engine.Sdl;

namespace Skidvale.Tools.Remote;

/// <summary><c>remote</c>: plays the real game from a script on standard input.</summary>
public static class RemoteVerb
{
    public static Command Create()
    {
        var fps = new Option<uint>("--fps") { HelpName = "N", Description = "Frames a second", DefaultValueFactory = _ => 60 };
        var realtime = new Option<bool>("--realtime")
        {
            Description = "Follow the wall clock, and keep running between commands",
        };
        var drawEvery = new Option<uint>("--draw-every") { HelpName = "N", Description = "Draw one frame in N, to save time" };
        var command = new Command("remote", "Play the game from a script: a command a line in, a line of JSON out")
        {
            fps, realtime, drawEvery,
        };
        var commandLine = new GameCommandLine(command);
        command.SetAction(result => Run(
            commandLine.Read(result), Math.Max(result.GetValue(fps), 1), result.GetValue(realtime), result.GetValue(drawEvery)));
        return command;
    }

    private static void Run(GameOptions options, uint fps, bool realtime, uint drawEvery)
    {
        using var game = new GameDriver(options, realtime ? new WallClock(fps) : new SimulatedClock(fps), SdlSystem.Language);
        // Without the option the value is 0, which is raised to 1 and draws every frame. With no
        // window nothing is set.
        game.Window?.DrawEvery = (int)Math.Max(drawEvery, 1);
        var session = new RemoteSession(game);
        while (NextLine(game, realtime) is { } line)
        {
            // RemoteWords needs at least one word to have a command, so blank lines get no answer.
            if (!string.IsNullOrWhiteSpace(line))
                Console.WriteLine(session.Execute(line));
        }
    }

    private static string? NextLine(GameDriver game, bool keepRunning)
    {
        // ReadLine blocks, so it runs on another thread while frames go on here; its null at the
        // end of input stops Run.
        var reading = Task.Run(Console.ReadLine);
        while (keepRunning && !reading.IsCompleted)
            game.Frames(1);
        return reading.Result;
    }
}
