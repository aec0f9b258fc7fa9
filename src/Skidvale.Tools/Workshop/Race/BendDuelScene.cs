namespace Skidvale.Tools.Workshop;

/// <summary>For tuning the brake zones: the player and a computer driver in the same model, nose to tail on a level.</summary>
public sealed class BendDuelScene : IWorkshopScene
{
    public string Name => "bend-duel";

    public string Description => "Race a computer driver in the same car, to compare how each takes the bends";

    public void Build()
    {
        SceneBasics.Add();
        Backdrops.Add(0);
        var panel = WorkshopPanel.Add("Bend duel");
        foreach (var car in DataManager.instance.staticGlobalVehicleData.vehicleDatas)
            panel.AddAction(car.vehicleName, () => Start(car.vehicleId));
    }

    private static void Start(string vehicleId)
    {
        RestartManager.instance.duelVehicleId = vehicleId;
        RaceShortCut.LoadRace(
            RegionListLoader.EventType.Cross, "Region1", "level1", vehicleId, LevelManager.DifficultyLevel.HARD);
    }
}
