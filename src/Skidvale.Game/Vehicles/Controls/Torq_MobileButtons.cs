/*
 * Sums the bound on-screen controls once a frame and writes the totals to the active player's car.
 * It runs at FrameOrder.Drivers, after the buttons have ramped their values, so a press counts in
 * the same frame. A control that is not bound reads as 0, so a layout need only fill the fields it
 * has. With a gamepad activated, or a car that is absent, uncontrollable or externally driven, it
 * writes nothing.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>
/// Merges the buttons, the wheel and the tilt that the active layout has bound into the inputs of the player's car.
/// </summary>
public sealed class Torq_MobileButtons : Component
{
    private const float FullBoost = 2.5f;

    public Torq_UIController? gasButton;
    public Torq_UIController? brakeButton;
    public Torq_UIController? leftButton;
    public Torq_UIController? rightButton;
    public Torq_UIController? handbrakeButton;
    public Torq_UIController? NOSButton;
    public Torq_UIController? NOSButtonSteeringWheel;
    public MySteeringWheel? mySteeringWheel;
    public DeviceTilt? tilt;

    public override int Order => FrameOrder.Drivers;

    /// <summary>Forgets the controls of the previous layout.</summary>
    public void Unbind()
    {
        gasButton = brakeButton = leftButton = rightButton = handbrakeButton = NOSButton = NOSButtonSteeringWheel = null;
        mySteeringWheel = null;
        tilt = null;
    }

    protected override void OnFirstFrame()
    {
        if (Torq_Settings.Instance.controllerType == Torq_Settings.ControllerType.Mobile)
            return;

        Component?[] controls = [gasButton, brakeButton, leftButton, rightButton, handbrakeButton, NOSButton, mySteeringWheel];
        foreach (var control in controls)
            control?.Owner.Active = false;
    }

    protected override void OnFrame()
    {
        if (DataManager.instance.playerData.gamepadActivated
            || Torq_SceneManager.Instance.activePlayerVehicle.Live is not { canControl: true, externalController: false } car)
            return;

        var settings = Torq_Settings.Instance;
        var gyroInput = settings.mobileController == Torq_Settings.MobileController.Gyro
            ? (tilt?.acceleration ?? 0f) * 0.1f * settings.gyroSensitivity
            : 0f;

        car.gasInput = Read(gasButton);
        car.brakeInput = Read(brakeButton);
        car.handbrakeInput = Read(handbrakeButton);
        // Opposite presses cancel out: right at 1 and left at 0.4 steer by 0.6, before the wheel
        // and the tilt are added.
        car.steerInput = Read(rightButton) - Read(leftButton) + (mySteeringWheel?.input ?? 0f) + gyroInput;
        // Boost rests at 1, not 0. A button at 0.3 gives 0.75, raised to 1; one at 0.6 gives 1.5;
        // two full ones give 5, cut to 2.5.
        car.boostInput = Scalar.Clamp(FullBoost * (Read(NOSButton) + Read(NOSButtonSteeringWheel)), 1f, FullBoost);
    }

    private static float Read(Torq_UIController? button) => button?.input ?? 0f;
}
