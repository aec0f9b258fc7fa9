namespace Skidvale.Game.Vehicles;

/// <summary>An on-screen button that shifts the player's car up or down.</summary>
public sealed class GearButton : Component
{
    public required ButtonType buttonType;

    public enum ButtonType
    {
        GREAR_PLUS,
        GEAR_MINUS,
    }

    public void Gear()
    {
        if (VehicleInGameSpawner.instance.selectedVehicleTorq.Live is not { changingGear: false } car)
            return;

        if (buttonType == ButtonType.GREAR_PLUS)
            car.GearShiftUp();
        else
            car.GearShiftDown();
    }
}
