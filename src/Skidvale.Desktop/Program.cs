/*
 * Reads the command line into game options, plays in one window and turns the outcome into the
 * exit code: 0 after a normal run, 1 after a content or window fault. The window, host and
 * speakers are disposed in the reverse order of their making, so the window goes last.
 */
using System.CommandLine;
using Skidvale.Engine.Content;
using Skidvale.Engine.Hosting;
using Skidvale.Engine.Sdl;
using Skidvale.Game;
using Skidvale.Game.Platform;

var command = new RootCommand("Skidvale, a racing game");
var commandLine = new GameCommandLine(command);
command.SetAction(result => Play(commandLine.Read(result)));
return command.Parse(args).Invoke();

static int Play(GameOptions options)
{
    try
    {
        var (width, height) = options.Window ?? (Screen.DefaultWidth, Screen.DefaultHeight);
        using var window = new SdlWindow(SkidvaleGame.Title, width, height, options.Fullscreen);
        var device = new Device
        {
            DataFolder = options.DataFolder ?? GameOptions.DefaultDataFolder,
            Language = SdlSystem.Language,
            OpenUrl = SdlSystem.OpenUrl,
        };
        using var host = new Host(device, new WallClock(), window);
        using var speakers = SdlSpeakers.Open();
        try
        {
            SkidvaleGame.Start(options);
        }
        catch (ContentException fault)
        {
            // What the managers made of the start is of no use: the window starts again with the message alone.
            Console.Error.WriteLine(fault.Message);
            // The window's first host must go before another takes its place. The using
            // declaration disposes it again on return, so Dispose has to bear a second call.
            host.Dispose();
            using var bare = new Host(device, new WallClock(), window);
            if (SkidvaleGame.ShowStartFault(fault))
                bare.Run();
            return 1;
        }

        // Outside the inner try, so content that fails during play ends the game with a message on
        // the error stream and no fault screen.
        host.Run();
        return 0;
    }
    catch (Exception exception) when (exception is WindowException or ContentException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
}
