/*
 * Builds the command that lists the developer scenes or runs one of them until it is quit. Create
 * gathers the scenes from the plug-ins once, for both the accepted names and the printed list. A
 * chosen name goes with the parsed game options to Open, whose result becomes the exit code.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging;
using Skidvale.Engine.Sdl;

namespace Skidvale.Tools.Workshop;

/// <summary><c>workshop</c>: opens a developer scene, or lists them.</summary>
public static class WorkshopVerb
{
    public static Command Create()
    {
        var scenes = Plugins.All<IWorkshopScene>();
        var name = new Argument<string?>("NAME") { Description = "The scene to open", Arity = ArgumentArity.ZeroOrOne };
        name.HelpName = "NAME";
        // The parser refuses any other name, so Open gets only the name of a known scene.
        name.AcceptOnlyFromAmong([.. scenes.Select(scene => scene.Name)]);

        var command = new Command("workshop", "Open a developer scene; list them without a name") { name };
        var commandLine = new GameCommandLine(command);
        command.SetAction(result =>
        {
            if (result.GetValue(name) is { } chosen)
                return Open(chosen, commandLine.Read(result));

            foreach (var scene in scenes)
                Console.WriteLine($"{scene.Name,-20}{scene.Description}");
            return 0;
        });
        return command;
    }

    private static int Open(string name, GameOptions options)
    {
        // Several of the tools answer in the log.
        Log.Sink = new TextLogger(Console.Error, LogLevel.Information);
        var windowed = options with { Window = options.Window ?? (Screen.DefaultWidth, Screen.DefaultHeight) };
        using var game = new GameDriver(windowed, new WallClock());
        using var speakers = SdlSpeakers.Open();
        game.OpenWorkshop(name);
        while (!Host.QuitRequested)
            game.Frames(1);
        // A scene that ran to its end still gives 1 if an error was logged.
        return Log.ErrorCount == 0 ? 0 : 1;
    }
}
