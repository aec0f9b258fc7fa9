namespace Skidvale.Game.Menus;

/// <summary>Reports when a pointer goes down on its object and when it lets go.</summary>
public sealed class HeldButton : Component, IPressListener
{
    public required Action pressed;
    public required Action released;

    public void OnPress(Pointer pointer) => pressed();

    public void OnRelease(Pointer pointer) => released();
}
