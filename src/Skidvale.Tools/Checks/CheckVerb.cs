using System.CommandLine;

namespace Skidvale.Tools.Checks;

/// <summary><c>check</c>: rejects broken content before a player finds it.</summary>
public static class CheckVerb
{
    public static Command Create()
    {
        var command = new Command("check", "Lint the content: references, counts, road geometry, translations, glyphs");
        command.SetAction(_ =>
        {
            using var game = new GameDriver();
            var faults = Plugins.All<IContentCheck>().SelectMany(FaultsOf).ToList();
            faults.ForEach(Console.WriteLine);
            Console.Error.WriteLine($"{faults.Count} faults in the content, {Log.ErrorCount} errors logged.");
            return faults.Count + Log.ErrorCount == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> FaultsOf(IContentCheck check)
    {
        Console.Error.WriteLine($"Running {check.GetType().Name}");
        try
        {
            return [.. check.FindFaults()];
        }
        catch (ContentException exception)
        {
            return [exception.Message];
        }
    }
}
