/*
 * Shows one livery as a button and applies it on a touch. InitMe expects stickerInfo to be filled
 * in already; it draws the icon, compares the name with what the car wears and puts a match on the
 * car. SelectMe paints the car whether the livery is owned or not, but writes only an owned one to
 * the car's record.
 */
namespace Skidvale.Game.Garage;

/// <summary>A button that puts one livery on the car in view.</summary>
public sealed class StickerButton : Component
{
    public required SceneObject locked;
    public required SceneObject selected;
    public required Image myImage;
    public StickerInfo stickerInfo = new();

    /// <summary>One of the car's own liveries, which are free.</summary>
    public bool isSpecial;

    private static VehicleData car => VehicleSelector.instance.selectedVehicleData;

    public void InitMe()
    {
        myImage.Sprite = CarTextureManager.LoadIcon(stickerInfo.stickerName) is { } icon ? new Sprite(icon) : null;
        // A missing record or an empty name both count as wearing the car's standard livery.
        var worn = car.stickerInfo is { stickerName: { Length: > 0 } name }
            ? name
            : CarTextureManager.StandardName(car.vehicleId);
        Hilight(worn == stickerInfo.stickerName);
        // Hilight has just set this flag, so only the button of the worn livery repaints the car.
        if (selected.Active)
            UvColorManager.SelectNewSticker(stickerInfo);
        ShowLockState();
    }

    public void SelectMe()
    {
        UvColorManager.SelectNewSticker(stickerInfo);
        MenuGroupManager.instance.ShowState("stickers", stickerInfo.achete ? "terminer" : "buy");
        if (stickerInfo.achete)
        {
            // A car that has had no sticker yet gets its record here.
            car.stickerInfo ??= new StickerInfo { achete = true };
            car.stickerInfo.stickerName = stickerInfo.stickerName;
            UvColorManager.instance.colorButtonSpawner.Show();
        }
        else
        {
            UvColorManager.instance.stickerPrice.SetNumber(stickerInfo.priceInfo.prixVirtuel);
        }

        SpecialStickersManager.instance.SelectButton(this);
    }

    public void CheckIfBought()
    {
        // A special livery is owned without BuyManager being asked.
        stickerInfo.achete = isSpecial || BuyManager.instance.IsBought(BuyManager.ItemType.STICKER, stickerInfo.stickerName);
        ShowLockState();
    }

    public void Hilight(bool show) => selected.Active = show;

    private void ShowLockState() => locked.Active = !stickerInfo.achete;
}
