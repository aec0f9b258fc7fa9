namespace Skidvale.Game.Garage;

/// <summary>Points the upgrades out on every second visit to the garage, until the player has bought one.</summary>
public sealed class ShowManagePerf : Component
{
    private const float SecondsShown = 2.5f;

    public required SceneObject toShow;

    protected override void OnFirstFrame()
    {
        var player = DataManager.instance.playerData;
        toShow.Active = !player.performanceButtonClicked && ++player.numberOfTimesInGarage % 2 == 0;
        After(SecondsShown, () => toShow.Active = false);
    }
}
