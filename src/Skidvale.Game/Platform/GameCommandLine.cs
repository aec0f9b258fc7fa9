/*
 * Adds the shared options to a command and later turns that command's parse result into
 * GameOptions. Construction must come before parsing, because Read looks values up by the same
 * option objects that the constructor added. Malformed servers and window sizes become parse
 * errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Skidvale.Game.Platform;

/// <summary>The options of every program that starts the game.</summary>
public sealed class GameCommandLine
{
    private const int LargestWindowSide = 16384;

    private readonly Option<string> dataFolder = new("--data-dir") { HelpName = "DIR", Description = "Where the save is kept" };
    private readonly Option<string> appVersion = new("--app-version") { HelpName = "TEXT", Description = "The version text" };
    private readonly Option<string> server = new("--server") { HelpName = "URL", Description = "The server for online play" };
    private readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen" };

    private readonly Option<(int, int)?> window = new("--window")
    {
        HelpName = "WxH",
        Description = "The size of the window, such as 1280x720",
        CustomParser = ParseSize,
    };

    public GameCommandLine(Command command)
    {
        server.Validators.Add(result =>
        {
            // Wants an absolute http or https address with a host, so "localhost:7350" is refused:
            // its "localhost" reads as the scheme.
            if (Deployment.ServerAddress(result.Tokens[0].Value) is null)
                result.AddError("A server is written like http://127.0.0.1:7350.");
        });
        foreach (var option in new Option[] { dataFolder, appVersion, server, window, fullscreen })
            command.Add(option);
    }

    /// <summary>
    /// An option left out gives null, or false for fullscreen; Deployment.Load relies on the nulls
    /// to keep the shipped version and server.
    /// </summary>
    public GameOptions Read(ParseResult result) => new()
    {
        DataFolder = result.GetValue(dataFolder),
        AppVersion = result.GetValue(appVersion),
        Server = result.GetValue(server),
        Window = result.GetValue(window),
        Fullscreen = result.GetValue(fullscreen),
    };

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // Side turns text that is no number, or is above the limit, into 0, which the pattern
        // rejects along with negatives and any count of sides but two: "1280x720" passes, "1280"
        // and "0x720" do not.
        if (result.Tokens[0].Value.Split('x').Select(Side).ToArray() is [> 0 and var width, > 0 and var height])
            return (width, height);

        result.AddError("A window size is written like 1280x720.");
        return null;

        static int Side(string text) => int.TryParse(text, out var side) && side <= LargestWindowSide ? side : 0;
    }
}
