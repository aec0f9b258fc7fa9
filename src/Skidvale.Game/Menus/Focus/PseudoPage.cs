namespace Skidvale.Game.Menus;

/// <summary>The controls of one step of a screen. The first takes the focus.</summary>
public sealed record PseudoPage(string pageName, NavItem[] navItems);
