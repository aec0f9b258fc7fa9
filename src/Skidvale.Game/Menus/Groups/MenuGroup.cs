/*
 * Switches a screen's objects by setting their Active flags: the general ones stay on while
 * ShowState swaps pages, and HideAll turns off both.
 */
namespace Skidvale.Game.Menus;

/// <summary>One screen of a scene: objects that show on all its pages, and the pages.</summary>
public sealed record MenuGroup(string menuName, SceneObject[] general, MenuState[] states)
{
    public void ShowGeneral(string firstState)
    {
        SetGeneral(true);
        ShowState(firstState);
    }

    public void ShowState(string stateName)
    {
        // Hiding comes first so that an object listed on both the old and new page ends up shown.
        // An unknown name leaves no page showing.
        HideStates();
        foreach (var state in states.Where(state => state.stateName == stateName))
            state.ShowMe(true);
    }

    public void HideAll()
    {
        SetGeneral(false);
        HideStates();
    }

    private void HideStates()
    {
        foreach (var state in states)
            state.ShowMe(false);
    }

    private void SetGeneral(bool active)
    {
        foreach (var item in general)
            item.Active = active;
    }
}
