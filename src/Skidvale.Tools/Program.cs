/*
 * Gathers the tools' commands under one root, runs the one named in the arguments and returns its
 * exit code. What a command does not catch ends in Main, which prints it to standard error and
 * returns 1.
 */
using System.CommandLine;
using Skidvale.Engine.Sdl;
using Skidvale.Tools.Baking;
using Skidvale.Tools.Bench;
using Skidvale.Tools.Checks;
using Skidvale.Tools.Levels;
using Skidvale.Tools.Load;
using Skidvale.Tools.Season;
using Skidvale.Tools.Soak;
using Skidvale.Tools.Workshop;

namespace Skidvale.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            // The library's own handler is off; otherwise it would catch exceptions first and the
            // catch below would not see them.
            return Verbs().Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception)
        {
            // These say all there is to say; anything else is a fault in the code and needs its stack.
            Console.Error.WriteLine(
                exception is WindowException or ContentException or RemoteException ? exception.Message : exception);
            return 1;
        }
    }

    private static RootCommand Verbs() => new("Tools for the people who make Skidvale")
    {
        BakeVerb.Create(),
        CheckVerb.Create(),
        LevelVerb.Create(),
        WorkshopVerb.Create(),
        SeasonVerb.Create(),
        RemoteVerb.Create(),
        BenchVerb.Create(),
        SoakVerb.Create(),
        LoadVerb.Create(),
    };
}
