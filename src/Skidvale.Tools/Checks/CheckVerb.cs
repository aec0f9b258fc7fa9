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
            var (faults, otherErrors) = Run();
            faults.ForEach(Console.WriteLine);
            Console.Error.WriteLine($"{faults.Count} faults in the content, {otherErrors} other errors logged.");
            return faults.Count + otherErrors == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Starts the game and runs every check. A file that the game cannot use, or goes without, is named once with the game's
    /// own words, however many parts of the game and the checks meet it; the errors that named such files are not counted
    /// again among the others.
    /// </summary>
    public static (List<string> Faults, int OtherErrors) Run()
    {
        var unusable = new Dictionary<string, string>();
        var reported = 0;
        ContentFaults.Bypassed += Note;
        ContentFaults.Interrupted += Note;
        try
        {
            List<string> faults = [];
            try
            {
                using var game = new GameDriver();
                faults = [.. Plugins.All<IContentCheck>().SelectMany(FaultsOf)];
            }
            catch (ContentException fault)
            {
                // The game cannot start, so nothing else can be checked.
                unusable.TryAdd(fault.File, fault.Message);
            }

            return ([.. unusable.Values, .. faults], Log.ErrorCount - reported);
        }
        finally
        {
            ContentFaults.Bypassed -= Note;
            ContentFaults.Interrupted -= Note;
        }

        void Note(ContentException fault)
        {
            reported++;
            unusable.TryAdd(fault.File, fault.Message);
        }
    }

    private static List<string> FaultsOf(IContentCheck check)
    {
        Console.Error.WriteLine($"Running {check.GetType().Name}");
        try
        {
            return [.. check.FindFaults()];
        }
        catch (ContentException fault)
        {
            ContentFaults.Bypass(fault);
            return [];
        }
    }
}
