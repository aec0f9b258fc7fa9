namespace Skidvale.Game.Garage;

/// <summary>Shows what the next step of a statistic costs, or that there is none.</summary>
public sealed class UpgradeOffer : Component
{
    public required Statistic statistic;
    public required Label price;
    public required SceneObject whileOnSale;
    public required SceneObject whenAtMax;

    protected override void OnLateFrame()
    {
        var atMax = BuyManager.IsAlreadyAtMax(statistic.name, VehicleSelector.instance.selectedVehicleData.vehicleStats);
        (whileOnSale.Active, whenAtMax.Active) = (!atMax, atMax);
        price.SetNumber(StatManager.instance.PriceOf(statistic.name));
    }
}
