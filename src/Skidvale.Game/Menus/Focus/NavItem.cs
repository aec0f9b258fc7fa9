namespace Skidvale.Game.Menus;

/// <summary>A control and where the focus goes from it.</summary>
public sealed record NavItem(
    Control control, Control? up = null, Control? down = null, Control? left = null, Control? right = null);
