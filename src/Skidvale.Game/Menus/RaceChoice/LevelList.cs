namespace Skidvale.Game.Menus;

/// <summary>Lets a button lead to a race mode's sub-menu.</summary>
public sealed class LevelList : Component
{
    /// <summary>The name of a mode.</summary>
    public required string eventType;

    public void ChangeWorldAndLevels() => RaceChoice.GoTo($"{eventType}SousMenu");
}
