namespace Skidvale.Tools.Soak;

/// <summary>Counts how often each control of each scene was chosen, so that the rare ones get their turn.</summary>
public sealed class ClickTally
{
    private readonly Dictionary<(string Scene, string Name), int> counts = [];

    public int DistinctControls => counts.Count;

    /// <summary>The less used of two controls that can be reached now, or null when there is none.</summary>
    public ReachableControl? Choose(Dice dice)
    {
        if (UiQuery.Controls() is not [_, ..] controls)
            return null;

        var (first, second) = (dice.Pick(controls), dice.Pick(controls));
        var chosen = CountOf(first) <= CountOf(second) ? first : second;
        counts[(Scene.ActiveName, chosen.Name)] = CountOf(chosen) + 1;
        return chosen;
    }

    private int CountOf(ReachableControl control) => counts.GetValueOrDefault((Scene.ActiveName, control.Name));
}
