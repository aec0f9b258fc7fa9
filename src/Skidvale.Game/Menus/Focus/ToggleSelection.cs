namespace Skidvale.Game.Menus;

/// <summary>Shows an object while its own has the focus.</summary>
public sealed class ToggleSelection : Component
{
    public required SceneObject selectionShower;

    private bool isSelected;

    protected override void OnFrame()
    {
        if (isSelected != (UiFocus.Current == Owner))
        {
            isSelected = !isSelected;
            selectionShower.Active = isSelected;
        }
    }
}
