namespace Skidvale.Game.Menus;

/// <summary>Marks the control of a scene or a panel that takes the focus first.</summary>
public sealed class FirstFocused : Component
{
    protected override void OnCreate() => Get<Control>()?.IsDefault = true;
}
