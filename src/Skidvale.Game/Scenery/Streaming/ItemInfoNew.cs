namespace Skidvale.Game.Scenery;

/// <summary>Marks a roadside item made by <see cref="ItemPoolNew"/>.</summary>
public sealed class ItemInfoNew : Component;
