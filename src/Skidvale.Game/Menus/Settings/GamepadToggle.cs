namespace Skidvale.Game.Menus;

/// <summary>
/// Ties the toggle on its object to one gamepad option. A change is saved, and reaches a running race, at once.
/// </summary>
public sealed class GamepadToggle : Component
{
    public const string AUTO_ACCELERATE = "autoaccelerate";
    public const string AUTO_GEAR = "autogear";

    public required string gamepadConfigName;

    private bool unknown;

    public void ToggleMe(bool on)
    {
        Flag() = on;
        DataManager.instance.Save();

        ApplyIfInGame();
    }

    protected override void OnEnable() => ApplyUiToggle();

    private static void ApplyIfInGame() => GamepadVehicle.instanceOrNull?.EnableUiControls();

    private void ApplyUiToggle() => Require<Toggle>().Show(Flag());

    private ref bool Flag()
    {
        switch (gamepadConfigName)
        {
            case AUTO_ACCELERATE: return ref DataManager.instance.playerData.gamePadAutoAccelerate;
            case AUTO_GEAR: return ref DataManager.instance.playerData.gamePadVitesseAuto;
            default: return ref unknown;
        }
    }
}
