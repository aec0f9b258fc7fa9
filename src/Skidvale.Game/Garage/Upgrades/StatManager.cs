/*
 * Opens the shop for an owned car, prices a step and hands the purchase to BuyManager with
 * FinalizeBuy as the callback. The bars read the car's statistics afresh at each UpdateStatInfos,
 * filling up when the shop opens and showing the gain after a purchase.
 */
namespace Skidvale.Game.Garage;

/// <summary>The performance shop: sells the car in view one step of a statistic at a time.</summary>
public sealed class StatManager : SceneSingleton<StatManager>
{
    private const float CoinsPerCurveUnit = 10_000;

    public required SceneObject statShop;
    public required SceneObject toFocus;
    public required StatDisplayItem[] statDisplayItems;

    /// <summary>The surcharge, by how near the statistic is to the car's maximum (0 to 1).</summary>
    public required Curve multiplyCurve;

    public int statPrice = 250;

    private static VehicleData car => VehicleSelector.instance.selectedVehicleData;

    public void OpenStatShop()
    {
        if (!car.achete)
        {
            PopupManager.instance.ShowOk("youMustFirstBuyCar", translate: true);
            return;
        }

        // Activated before the refresh, because RefreshInfo skips a bar that is not active in the
        // scene.
        statShop.Active = true;
        UpdateStatInfos(onlyDiffs: false);
        UiSelectionManager.instance.Focus(toFocus);
    }

    public void CloseStatShop()
    {
        statShop.Active = false;
        UpdateStatInfos(onlyDiffs: false);
        UiSelectionManager.instance.ResetFocus();
    }

    public int PriceOf(string statId)
    {
        if (Statistic.Named(statId) is not { } statistic)
            return statPrice;

        // The surcharge depends on the filled share: 60 of 120 gives 0.5. If the curve yields 0.05
        // there, the price is 250 + 0.05 * 10000 = 750. An unknown name costs the base price.
        var filled = Scalar.InverseLerp(0, statistic.Max(car.vehicleStats), statistic.Current(car.vehicleStats));
        return (int)(statPrice + multiplyCurve.Evaluate(filled) * CoinsPerCurveUnit);
    }

    public void BuyStat(string statId)
    {
        // A name that is not in the table gets a step of 1.
        var step = Statistic.Named(statId)?.Step(DataManager.instance.staticGlobalVehicleData.statEvolution) ?? 1;
        BuyManager.instance.OpenConfirmBuy(BuyManager.ItemType.PERF, statId, PriceOf(statId), step, car, FinalizeBuy);
    }

    public void UpdateStatInfos(bool onlyDiffs)
    {
        foreach (var bar in statDisplayItems)
            bar.RefreshInfo(car.vehicleStats, onlyDiffs);
    }

    private void FinalizeBuy(BuyManager.BuyIssue issue)
    {
        Log.Debug("Achat finalisé");
        UpdateStatInfos(onlyDiffs: true);
    }
}
