/*
 * Puts one on-screen layout into force. InGameControlManager calls InitUiElements on the chosen
 * layout, which sets the controller type, hands its controls to mobileButtons and then applies
 * gears, automatic gas and sensitivity from the saved configuration. The results land in the
 * shared Torq_Settings and on the selected car, so they replace whatever was set there before.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>One on-screen layout: binds its controls by name, and applies the saved configuration that it serves.</summary>
public sealed class ControlUiManager : Component
{
    public const string Buttons = ControlConf.NORMAL_BUTTONS;
    public const string LeftRight = ControlConf.LEFT_RIGHT;
    public const string SteeringWheel = ControlConf.VOLANT;
    public const string Tilt = ControlConf.ACCELEROMETRE;

    public required string controlName;
    public required Torq_MobileButtons mobileButtons;
    public List<SceneObject> uiElements = [];
    public List<SceneObject> gearButtons = [];

    /// <summary>
    /// Looked up afresh at each use, so later edits to the saved list count. The last entry wins if
    /// two share the name; with none, gears are automatic, gas is manual and sensitivities stay as
    /// they are.
    /// </summary>
    private ControlConf? controlConf => Array.FindLast(
        DataManager.instance.playerData.parametresData.controlsData.controlConfs, conf => conf.confName == controlName);

    public void InitUiElements()
    {
        Torq.SetMobileController(controlName switch
        {
            Tilt => Torq_Settings.MobileController.Gyro,
            SteeringWheel => Torq_Settings.MobileController.SteeringWheel,
            _ => Torq_Settings.MobileController.TouchScreen,
        });

        // Bind fills only the slots that this layout has elements for, so bindings left by another
        // layout have to go first.
        mobileButtons.Unbind();
        mobileButtons.tilt = Get<DeviceTilt>();
        uiElements.ForEach(Bind);
        SetGears();
        SetAutoGas();
        SetSensibility();
    }

    protected override void OnEnable() => SetGears();

    private void Bind(SceneObject element)
    {
        var button = element.Get<Torq_UIController>();
        switch (element.Name.ToLowerInvariant())
        {
            case "left": mobileButtons.leftButton = button; break;
            case "right": mobileButtons.rightButton = button; break;
            case "gas": mobileButtons.gasButton = button; break;
            case "brake": mobileButtons.brakeButton = button; break;
            case "handbrake": mobileButtons.handbrakeButton = button; break;
            case "nos": mobileButtons.NOSButton = mobileButtons.NOSButtonSteeringWheel = button; break;
            case "steeringwheel": mobileButtons.mySteeringWheel = element.Get<MySteeringWheel>(); break;
        }
    }

    /// <summary>
    /// Also runs whenever the layout is enabled, because GamepadVehicle and BrakeToReverse write to
    /// the same shared setting.
    /// </summary>
    private void SetGears()
    {
        var automatic = controlConf?.autoGear ?? true;
        gearButtons.ForEach(button => button.Active = !automatic);
        Torq_Settings.Instance.useAutomaticGear = automatic;
    }

    /// <summary>
    /// Has to follow Bind, which supplies the gas button that is hidden while the car accelerates
    /// by itself.
    /// </summary>
    private void SetAutoGas()
    {
        var automatic = controlConf?.autoAccelerate == true;
        VehicleInGameSpawner.instance.selectedVehicleTorq.Live?.permanentGas = automatic;
        mobileButtons.gasButton?.Owner.Active = !automatic;
    }

    private void SetSensibility()
    {
        if (controlConf is not { } conf)
            return;

        if (controlName == Tilt)
            Torq_Settings.Instance.gyroSensitivity = conf.sensibilite;
        Torq_Settings.Instance.UIButtonSensitivity = conf.sensibiliteBoutons;
    }
}
