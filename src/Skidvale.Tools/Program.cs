using System.CommandLine;
using Skidvale.Tools.Baking;
using Skidvale.Tools.Bench;
using Skidvale.Tools.Checks;
using Skidvale.Tools.Levels;
using Skidvale.Tools.Load;
using Skidvale.Tools.Season;
using Skidvale.Tools.Workshop;

namespace Skidvale.Tools;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Tools for the people who make Skidvale")
    {
        BakeVerb.Create(),
        CheckVerb.Create(),
        LevelVerb.Create(),
        WorkshopVerb.Create(),
        SeasonVerb.Create(),
        RemoteVerb.Create(),
        BenchVerb.Create(),
        LoadVerb.Create(),
    }.Parse(args).Invoke();
}
