namespace Skidvale.Game.Scenery;

/// <summary>One entry of a road block: which item rule to apply, and on which side.</summary>
public sealed class ItemInfo
{
    /// <summary>The <see cref="RoadItem.typeElement"/> of the rule.</summary>
    public string nom = "";

    /// <summary>"L", "R" or "LR".</summary>
    public string side = "";
}
