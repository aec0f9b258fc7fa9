namespace Skidvale.Game.Menus;

/// <summary>Sets the neighbours of a screen's controls, a named page at a time.</summary>
public sealed class AlternativeNavigation : Component
{
    public required PseudoPage[] pseudoPages;

    public void SwitchPage(string pageName, bool changeFocus)
    {
        if (Array.Find(pseudoPages, page => page.pageName == pageName) is not { navItems: var items })
            return;

        foreach (var (control, up, down, left, right) in items)
            (control.Up, control.Down, control.Left, control.Right) = (up, down, left, right);

        if (changeFocus)
            UiSelectionManager.instance.Focus(items[0].control.Owner);
    }
}
