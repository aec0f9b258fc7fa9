namespace Skidvale.Engine.Ui;

/// <summary>Toggles of which only one is on at a time. The player can switch one on, but not off.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in Members)
        {
            if (member != chosen)
                member.IsOn = false;
        }
    }
}
