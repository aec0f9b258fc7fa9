/*
 * Builds the bake command, whose action runs the bakers that Plugins.All finds, one after another,
 * on the content folder.
 */
using System.CommandLine;

namespace Skidvale.Tools.Baking;

/// <summary><c>bake</c>: makes the generated files of the content folder.</summary>
public static class BakeVerb
{
    public static Command Create()
    {
        var bakers = Plugins.All<IBaker>();
        var names = new Argument<string[]>("NAME") { HelpName = "NAME" };
        names.Description = $"Which groups to make; all when none is named: {string.Join(", ", bakers.Select(b => b.Name))}";
        // An unknown name fails while the command line is parsed, so the filter below never meets
        // one.
        names.AcceptOnlyFromAmong([.. bakers.Select(baker => baker.Name)]);

        var command = new Command("bake", "Make the generated files of content/") { names };
        command.SetAction(result =>
        {
            var wanted = result.GetValue(names) ?? [];
            foreach (var baker in bakers.Where(baker => wanted.Length == 0 || wanted.Contains(baker.Name)))
            {
                // Progress goes to standard error, which leaves standard output clear.
                Console.Error.WriteLine($"Baking {baker.Name}");
                baker.Bake(Resources.Folder);
            }
        });
        return command;
    }
}
