/*
 * Adds a typed number of blank steps to a list and shows the managed memory in use before and
 * after.
 */
using System.Globalization;

namespace Skidvale.Tools.Workshop;

/// <summary>Shows how much memory a number of recorded steps takes.</summary>
public sealed class ReplayMemoryTest : Component
{
    private const int MostSteps = 5_000_000;

    public required TextField input;
    public required Label result;

    private readonly List<RecordedStep> steps = [];

    public void Remplir()
    {
        // Zero is accepted and adds nothing.
        if (!int.TryParse(input.Text, CultureInfo.InvariantCulture, out var count) || count is < 0 or > MostSteps)
        {
            result.Text = $"Type a number up to {MostSteps}.";
            return;
        }

        // A full collection before each reading keeps garbage out of the difference.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        // The list is not emptied between presses: 1000 and then 500 leave 1500 steps, and the
        // second difference shows only the further growth.
        steps.AddRange(Enumerable.Repeat(default(RecordedStep), count));
        var after = GC.GetTotalMemory(forceFullCollection: true);
        result.Text = $"Before: {before}\nAfter: {after}\nDiff: {after - before}";
    }
}
