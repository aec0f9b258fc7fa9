namespace Skidvale.Game.Scenery;

/// <summary>One tree of the forest.</summary>
public readonly record struct PlacedTree(Template template, ItemPose pose);
