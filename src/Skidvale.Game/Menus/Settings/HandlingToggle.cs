namespace Skidvale.Game.Menus;

/// <summary>Ties the toggle on its object to one driving aid. A change is saved, and reaches a running race, at once.</summary>
public sealed class HandlingToggle : Component
{
    /// <summary>The name of the aid's flag in the player record.</summary>
    public required string handlingName;

    private bool unknown;

    public void ToggleMe(bool on)
    {
        Flag() = on;
        DataManager.instance.Save();
        ApplyIfInGame();
    }

    protected override void OnEnable() => ApplyUiToggle();

    private static void ApplyIfInGame()
    {
        if (ParametersManager.SceneIsGame())
            Scene.FindAll<VehicleDataKeeper>().ForEach(car => car.ApplyVehicleHandlingSettings());
    }

    private void ApplyUiToggle() => Require<Toggle>().Show(Flag());

    private ref bool Flag()
    {
        var player = DataManager.instance.playerData;
        switch (handlingName)
        {
            case nameof(player.esp): return ref player.esp;
            case nameof(player.abs): return ref player.abs;
            case nameof(player.tcs): return ref player.tcs;
            case nameof(player.steeringHelper): return ref player.steeringHelper;
            case nameof(player.tractionHelper): return ref player.tractionHelper;
            default: return ref unknown;
        }
    }
}
