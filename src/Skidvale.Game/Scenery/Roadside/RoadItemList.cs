namespace Skidvale.Game.Scenery;

/// <summary>The roadside item rules, shared by all worlds.</summary>
public sealed class RoadItemList
{
    public const string Path = "roadModels/roadItems";

    public List<RoadItem> roadItems = [];

    /// <summary>The rule for a type of item; the first rule stands in for an unknown type.</summary>
    public RoadItem Find(string typeElement) => roadItems.Find(rule => rule.typeElement == typeElement) ?? roadItems[0];

    /// <summary>A file can hold null where the fields' types promise otherwise.</summary>
    public static string? FindFault(RoadItemList rules) =>
        rules.roadItems is { } list
        && list.TrueForAll(rule => rule is
        {
            typeElement: not null, typeRotation: not null, typeAlignement: not null, indexDernierChoix: not null,
        })
            ? null
            : "a rule is empty or lacks one of its texts or lists";
}
