namespace Skidvale.Game.Data;

/// <summary>The price of a car.</summary>
public sealed class VehiclePriceInfo
{
    /// <summary>In coins.</summary>
    public int prixVirtuel;

    public int prixReel;
}
