namespace Skidvale.Game.Vehicles;

/// <summary>Lets one brake control stop the car and then back it up, even with manual gears.</summary>
public static class BrakeToReverse
{
    /// <summary>Below this many km/h, braking drops a manual gearbox to first.</summary>
    private const float FirstGearSpeed = 15f;

    public static void Hold(Torq_CarControllerV3 car)
    {
        if (car.permanentGas)
            car.gasInput = 0f;

        if (car.currentGear == 0)
        {
            // Only the automatic gearbox turns the brake into the pedal that drives backwards.
            Torq_Settings.Instance.useAutomaticGear = true;
            if (car.direction != -1 && !car.changingGear)
                car.GearShiftDown();
        }
        else if (!Torq_Settings.Instance.useAutomaticGear && car.speed < FirstGearSpeed)
        {
            car.currentGear = 0;
        }
    }

    public static void Release(Torq_CarControllerV3 car, bool automaticGears)
    {
        car.direction = 1;
        Torq_Settings.Instance.useAutomaticGear = automaticGears;
    }
}
