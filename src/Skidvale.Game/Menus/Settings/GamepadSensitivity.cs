namespace Skidvale.Game.Menus;

/// <summary>Ties the slider on its object to how fast the gamepad's stick turns the wheels.</summary>
public sealed class GamepadSensitivity : Component
{
    public void SetSensitivityValue(float value) => DataManager.instance.playerData.gamepadSensitivity = value;

    protected override void OnEnable() => Require<Slider>().Show(DataManager.instance.playerData.gamepadSensitivity);
}
