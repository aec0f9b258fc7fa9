using System.CommandLine;
using Skidvale.Engine.Hosting;
using Skidvale.Game;
using Skidvale.Game.Platform;

var command = new RootCommand("Skidvale, a racing game");
var commandLine = new GameCommandLine(command);
command.SetAction(result => Play(commandLine.Read(result)));
return command.Parse(args).Invoke();

static int Play(GameOptions options)
{
    // PENDING(SdlWindow): open the window
    using var host = new Host(new Device { DataFolder = options.DataFolder ?? GameOptions.DefaultDataFolder }, new WallClock());
    SkidvaleGame.Start(options);
    host.Run();
    return 0;
}
