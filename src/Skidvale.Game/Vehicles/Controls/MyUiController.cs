namespace Skidvale.Game.Vehicles;

/// <summary>
/// A driving button of a layout. It can double another one, or be the brake that also backs up in manual gears.
/// </summary>
public sealed class MyUiController : Torq_UIController
{
    /// <summary>The button that this one presses too, if it is a second one.</summary>
    public MyUiController? firstButton;

    public bool isSimpleBrake;

    public override void MyOnPointerDown()
    {
        base.MyOnPointerDown();
        CheckOtherButton(true);
    }

    public override void MyOnPointerUp()
    {
        base.MyOnPointerUp();
        CheckOtherButton(false);
    }

    public void CheckOtherButton(bool pressed) => firstButton?.pressing = pressed;

    protected override void OnLateFrame()
    {
        if (!isSimpleBrake || InGameControlManager.instance.lastControlConf is not { autoGear: false }
            || VehicleInGameSpawner.instance.selectedVehicleTorq.Live is not { } car)
            return;

        if (pressing)
            BrakeToReverse.Hold(car);
        else
            BrakeToReverse.Release(car, automaticGears: false);
    }
}
