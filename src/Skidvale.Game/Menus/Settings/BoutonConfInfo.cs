namespace Skidvale.Game.Menus;

/// <summary>Marks the button on its object as that of one control method.</summary>
public sealed class BoutonConfInfo : Component
{
    public required string confName;

    /// <summary>The button of the method that is selected cannot be pressed.</summary>
    public void CheckIfSelected(string selectedConfName) => Require<Button>().Interactable = confName != selectedConfName;
}
