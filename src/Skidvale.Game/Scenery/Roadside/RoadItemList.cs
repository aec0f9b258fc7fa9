namespace Skidvale.Game.Scenery;

/// <summary>The roadside item rules, shared by all worlds.</summary>
public sealed class RoadItemList
{
    public const string Path = "roadModels/roadItems";

    public List<RoadItem> roadItems = [];

    /// <summary>The rule for a type of item; the first rule stands in for an unknown type.</summary>
    public RoadItem Find(string typeElement) => roadItems.Find(rule => rule.typeElement == typeElement) ?? roadItems[0];
}
