/*
 * Spawns the exhibits on the first frame and keeps only the one at currentIndex visible. The first
 * view and each later move go through Show, which swaps the car and its record, refreshes buttons,
 * statistics, price, rims and livery, and then raises carChanged. The record's achete and selected
 * flags decide which menu state is shown. Purchases are left to BuyManager, which calls
 * FinalizeBuy with the outcome. Until OnFirstFrame has filled vehicles, there is no current car to
 * ask for.
 */
namespace Skidvale.Game.Garage;

/// <summary>The garage's carousel: shows one car at a time, to buy, to select or to race with.</summary>
public sealed class VehicleSelector : SceneSingleton<VehicleSelector>
{
    private const string Menu = "vehicle";
    private const float StatsDelay = 0.1f;

    public required Transform spawnParent;
    public required SceneObject buttonLeft;
    public required SceneObject buttonRight;
    public required SceneObject buyVirtualButton;
    public required Label buyVirtualText;
    public required SceneObject buyPanel;
    public required SceneObject selectPanel;
    public required SceneObject tunningPanel;

    /// <summary>Shown only for a car that the player owns.</summary>
    public SceneObject[] statInapIcons = [];

    /// <summary>Raised when another car comes into view.</summary>
    public event Action? carChanged;

    public VehicleDataKeeper[] vehicles { get; private set; } = [];

    public int currentIndex { get; private set; }

    public VehicleDataKeeper currentVehicle => vehicles[currentIndex];

    /// <summary>The saved record of the car in view.</summary>
    public VehicleData selectedVehicleData { get; private set; } = new();

    public MeshRenderer currentCarosserie => currentVehicle.meshCarosserie;

    /// <summary>The other parts of the garage start from the car in view.</summary>
    public override int Order => -1;

    /// <summary>
    /// Ownership is tested first, so a car that is not owned gives "buy" whatever its selected flag
    /// says. An owned car gives "play" when it is the selected one, otherwise "select".
    /// </summary>
    private string menuState => !selectedVehicleData.achete ? "buy" : selectedVehicleData.selected ? "play" : "select";

    /// <summary>
    /// The carousel stops at its ends and does not wrap: with 5 cars, index 4 stays 4. Show still
    /// runs in full then, carChanged included.
    /// </summary>
    public void ShowNext() => Show(Math.Min(currentIndex + 1, vehicles.Length - 1));

    public void ShowPrevious() => Show(Math.Max(currentIndex - 1, 0));

    public void SelectCurrent()
    {
        var player = DataManager.instance.playerData;
        // SelectVehicle needs the place in the save, which can differ from currentIndex:
        // GarageCars leaves out records without a template and sorts the rest by position.
        player.SelectVehicle(Array.IndexOf(player.vehicleDatas.vehicleDatas, selectedVehicleData));
        UpdateSelectAndBuyButtons();
        DataManager.instance.Save();
    }

    public void BuyVirtual()
    {
        var car = selectedVehicleData;
        BuyManager.instance.OpenConfirmBuy(
            BuyManager.ItemType.VEHICLE, car.vehicleId, car.priceInfo.prixVirtuel, 1, car, FinalizeBuy);
    }

    public void PlayWithCurrent()
    {
        var (data, selection, adverts) = (DataManager.instance, LevelManager.instance, MobileAdsManager.instance);
        if (!data.HasBougthACar())
        {
            PopupManager.instance.ShowOk("youMustBuyCar", translate: true);
        }
        else if (selection.readyToLaunchGame)
        {
            // The flag is used up before the scene loads, so it must be set again before another
            // press leads straight to a race. A player whose controls are not yet set goes to
            // FirstConfig first, with force false.
            selection.readyToLaunchGame = false;
            var hasControls = data.playerData.firstTimeConfigSet;
            adverts.LoadScene(hasControls ? SceneNames.Game : SceneNames.FirstConfig, hasControls && adverts.firstTimeToday);
        }
        else
        {
            selection.justSelectedCar = true;
            adverts.LoadScene(SceneNames.Home, force: false);
        }
    }

    /// <summary>Goes back to the car menu.</summary>
    public void InitSelectAndBuyButtons()
    {
        MenuGroupManager.instance.ShowMenu(Menu, menuState);
        ShowHideLeftRightButtons();
        JanteLoader.instanceOrNull?.ReLoadJantes();
    }

    public void UpdateVehiclePanels()
    {
        // In the "play" state both of these panels are off. The tuning panel goes by ownership
        // alone, so it accompanies "select" as well as "play".
        buyPanel.Active = menuState == "buy";
        selectPanel.Active = menuState == "select";
        tunningPanel.Active = selectedVehicleData.achete;
    }

    protected override void OnFirstFrame()
    {
        vehicles = GarageCars.Spawn(spawnParent);
        // With no selected car FindLastIndex gives -1, which becomes 0, the first car. If several
        // are marked, the last one in carousel order is shown.
        Show(Math.Max(0, Array.FindLastIndex(vehicles, car => car.vehicleData is { selected: true })));
        MenuGroupManager.instance.AddCallBack(() =>
        {
            ShowHideLeftRightButtons();
            UpdateSelectAndBuyButtons();
        });
        // Repeats the refresh that Show has just asked for, which does nothing if StatManager has
        // no instance by then.
        After(StatsDelay, UpdateVehicleStats);
    }

    private void Show(int index)
    {
        // The order matters: the later steps find the car through currentIndex, and UpdateVisible
        // sets selectedVehicleData, which the buttons, price and livery read. The event comes
        // last, so listeners find the new car fully in place.
        currentIndex = index;
        UpdateVisible();
        UpdateSelectAndBuyButtons();
        UpdateVehicleStats();
        UpdatePrices();
        UpdateAccessoires();
        UpdateVehicleStickers();
        carChanged?.Invoke();
    }

    private void UpdateVisible()
    {
        foreach (var car in vehicles)
            car.Owner.Active = car == currentVehicle;

        selectedVehicleData = GetCurrentVehicleData();
        ShowHideLeftRightButtons();
        ShowOrHideStatInapButton();
    }

    /// <summary>
    /// A car without a record gets a blank one, so the panels can read its flags and price without
    /// a null check.
    /// </summary>
    private VehicleData GetCurrentVehicleData() => currentVehicle.vehicleData ?? new();

    private void FinalizeBuy(BuyManager.BuyIssue issue)
    {
        // The issue is not needed, because both calls read the record again: after a refused
        // purchase achete is still false and the car stays in the "buy" state.
        UpdateSelectAndBuyButtons();
        ShowOrHideStatInapButton();
    }

    private void UpdateSelectAndBuyButtons() => MenuGroupManager.instance.ShowState(Menu, menuState);

    private void ShowOrHideStatInapButton() => Array.ForEach(statInapIcons, icon => icon.Active = selectedVehicleData.achete);

    private void UpdateAccessoires() => JanteLoader.instanceOrNull?.LoadJantes(currentVehicle);

    private static void UpdateVehicleStats() => StatManager.instanceOrNull?.UpdateStatInfos(onlyDiffs: false);

    private void UpdatePrices()
    {
        buyVirtualButton.Active = selectedVehicleData.priceInfo.prixVirtuel > 0;
        buyVirtualText.SetNumber(selectedVehicleData.priceInfo.prixVirtuel);
    }

    private void UpdateVehicleStickers()
    {
        var car = selectedVehicleData;
        // The pattern fails for a missing stickerInfo and for a null or empty name, so each of
        // these gets the standard livery, the car's id followed by "_1". This has to come before
        // the texture is loaded: LoadTextureForCar would fill in the same name, but without
        // setting achete.
        if (car.stickerInfo is not { stickerName.Length: > 0 })
            car.stickerInfo = new StickerInfo { stickerName = CarTextureManager.StandardName(car.vehicleId), achete = true };

        CarTextureManager.instance.LoadTextureOnStart(car, currentCarosserie);
    }

    private void ShowHideLeftRightButtons()
    {
        var atFirst = currentIndex == 0;
        // With 3 cars, index 0 hides the left button and focuses the right, index 1 shows both and
        // leaves the focus alone, and index 2 hides the right button and focuses the left. The
        // focus moves because the hidden button may have held it. A single car counts as the
        // first, not the last.
        var atLast = !atFirst && currentIndex == vehicles.Length - 1;
        (buttonLeft.Active, buttonRight.Active) = (!atFirst, !atLast);
        if (atFirst || atLast)
            UiSelectionManager.instance.Focus(atFirst ? buttonRight : buttonLeft);
    }
}
