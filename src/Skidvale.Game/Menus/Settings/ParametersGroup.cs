namespace Skidvale.Game.Menus;

/// <summary>Choices of which one is selected: the <see cref="ParameterItem"/>s under this object.</summary>
public sealed class ParametersGroup : Component
{
    private List<ParameterItem> items = [];

    /// <summary>Works while the screen is hidden: it goes by each item's own switch.</summary>
    public void InitMe()
    {
        items = GetAllInChildren<ParameterItem>();
        items.ForEach(item => item.InitMe(this));
    }

    public void DeselectAll() => items.ForEach(item => item.SwitchSelectedNotSelected(false));
}
