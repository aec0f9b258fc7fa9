namespace Skidvale.Game.Garage;

/// <summary>Keeps the shop's object from scene to scene.</summary>
public sealed class ShopManager : KeptSingleton<ShopManager>;
