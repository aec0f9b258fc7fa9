namespace Skidvale.Game.Menus;

/// <summary>
/// A button that shows whether it is the chosen one of several, by the colours of its face and of what is on it.
/// </summary>
public abstract class ChoiceButton : Component
{
    public Color selectedColor = Theme.Accent;
    public Color notSelectedColor = Theme.Raised;
    public Color selectedTextColor = Theme.Ink;
    public Color notSelectedTextColor = Theme.Text;
    public bool changeColorWhenSelected = true;
    public SceneObject[] elementsWhenSelected = [];
    public SceneObject[] elementsWhenNotSelected = [];

    public void SwitchSelectedNotSelected(bool selected)
    {
        if (changeColorWhenSelected)
        {
            Require<Image>().Color = selected ? selectedColor : notSelectedColor;
            foreach (var mark in GetAllInChildren<Graphic>().Where(graphic => graphic is Label or Image { Sprite: not null }))
                mark.Color = selected ? selectedTextColor : notSelectedTextColor;
        }

        foreach (var element in elementsWhenSelected)
            element.Active = selected;
        foreach (var element in elementsWhenNotSelected)
            element.Active = !selected;
    }
}
