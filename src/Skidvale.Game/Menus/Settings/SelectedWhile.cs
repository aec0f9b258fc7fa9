namespace Skidvale.Game.Menus;

/// <summary>Shows its button as the chosen one for as long as something holds.</summary>
public sealed class SelectedWhile : ChoiceButton
{
    public required Func<bool> holds;

    private bool? shown;

    protected override void OnLateFrame()
    {
        var selected = holds();
        if (selected != shown)
            SwitchSelectedNotSelected(selected);
        shown = selected;
    }
}
