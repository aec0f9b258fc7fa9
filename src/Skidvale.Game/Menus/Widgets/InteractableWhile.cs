namespace Skidvale.Game.Menus;

/// <summary>Lets the control on its object be used only for as long as something holds.</summary>
public sealed class InteractableWhile : Component
{
    public required Func<bool> holds;

    protected override void OnLateFrame() => Require<Control>().Interactable = holds();
}
