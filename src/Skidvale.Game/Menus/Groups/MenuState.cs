namespace Skidvale.Game.Menus;

/// <summary>One page of a <see cref="MenuGroup"/>.</summary>
public sealed record MenuState(string stateName, SceneObject[] menuItems)
{
    public void ShowMe(bool enabled)
    {
        foreach (var item in menuItems)
            item.Active = enabled;
    }
}
