/*
 * Deals a car's liveries out to a fixed row of buttons by position, and hides each button whose
 * texture does not exist. StickerButton.SelectMe calls back into SelectButton, which keeps one
 * highlight in the row.
 */
namespace Skidvale.Game.Garage;

/// <summary>The livery panel's buttons: the first stands for "vehicleId_1", and so on. Every livery is free.</summary>
public sealed class SpecialStickersManager : SceneSingleton<SpecialStickersManager>
{
    public required StickerButton[] stickerButtons;

    public void InitStickersButtonsForVehicle(string vehicleId)
    {
        foreach (var (index, button) in stickerButtons.Index())
        {
            // Names count from 1, so the button at index 2 looks for "vehicleId_3".
            var name = FormattableString.Invariant($"{vehicleId}_{index + 1}");
            button.Owner.Active = CarTextureManager.instance.SpecialTextureExists(name);
            if (!button.Owner.Active)
                continue;

            (button.stickerInfo.stickerName, button.stickerInfo.achete, button.isSpecial) = (name, true, true);
            button.InitMe();
        }
    }

    public void SelectButton(StickerButton chosen)
    {
        foreach (var button in stickerButtons)
            button.Hilight(button == chosen);
    }
}
