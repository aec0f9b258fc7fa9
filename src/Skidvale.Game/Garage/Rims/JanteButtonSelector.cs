namespace Skidvale.Game.Garage;

/// <summary>One rim of the rim panel's list.</summary>
public sealed class JanteButtonSelector : Component
{
    private const float SaveDelay = 0.5f;

    public required string janteName;
    public required SceneObject selected;
    public required SceneObject locked;
    public required SceneObject unlocked;

    private static JanteLoader janteLoader => JanteLoader.instance;

    /// <summary>The player's record of the rim. Without one the button does nothing.</summary>
    private Jante? myJante => DataManager.instance.playerData.listeJantes.Find(janteName);

    /// <summary>Tries the rim on.</summary>
    public void ShowMe()
    {
        if (myJante is not { } rim)
            return;

        janteLoader.selectedButton = this;
        janteLoader.SelectJantes(rim, updateButtons: true);
        janteLoader.UpdateAllButtonsState(snap: false);
        ShowJantePrice(rim);
    }

    public void BuyMe()
    {
        if (myJante is { } rim)
            BuyManager.instance.OpenConfirmBuy(BuyManager.ItemType.JANTE, janteName, rim.priceInfo.prixVirtuel, FinalizeBuy);
    }

    /// <summary>Fits the rim to the car in view, if it is owned.</summary>
    public void SelectMe()
    {
        if (myJante is { achete: true } rim)
        {
            VehicleSelector.instance.selectedVehicleData.jante = rim.CopyForCar();

            // The data manager waits, since this button may be gone by then.
            DataManager.instance.After(SaveDelay, DataManager.instance.Save);
        }

        ShowMe();
    }

    public void ShowSelectAndLockIcon()
    {
        ShowLockState();
        ShowIfSelected();
    }

    private static void ShowJantePrice(Jante rim) => janteLoader.jantePrice.SetNumber(rim.priceInfo.prixVirtuel);

    private void ShowLockState()
    {
        unlocked.Active = myJante is { achete: true };
        locked.Active = !unlocked.Active;
    }

    private void ShowIfSelected() => selected.Active = janteLoader.selectedButton == this;

    private void FinalizeBuy(BuyManager.BuyIssue issue) => SelectMe();
}
