namespace Skidvale.Game.Menus;

/// <summary>A name that a scene gives to a widget.</summary>
public sealed class UiName : Component
{
    public required string uiName;
}
