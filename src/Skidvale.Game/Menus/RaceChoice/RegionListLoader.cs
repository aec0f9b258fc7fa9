namespace Skidvale.Game.Menus;

/// <summary>A race mode's button on the home screen.</summary>
public sealed class RegionListLoader : Component
{
    public required EventType eventType;

    /// <summary>How many of the mode's worlds are open.</summary>
    public required Label worldNum;

    public required Label worldTotal;

    /// <summary>The race modes. Their names are also their tables' names and the keys of their titles.</summary>
    public enum EventType
    {
        ContreLaMontre,
        Championat,
        Cross,
    }

    public void LoadRegions()
    {
        LevelManager.instance.SelectMode(eventType);
        RaceChoice.GoTo(SceneNames.ChoixRegionMenu);
    }

    protected override void OnFirstFrame()
    {
        // Before the first choice of a run the selected mode is an empty table, in which there is nothing to unlock.
        ProgressionUpdater.UnlockWorlds(LevelManager.instance.selectedGlobalWorldData);
        var worlds = DataManager.instance.playerData.GetModeData(eventType).worldDatas.Take(DataManager.maxAvailableWorlds);
        worldNum.SetNumber(worlds.Count(world => !world.locked));
        worldTotal.Text = $"/{DataManager.maxAvailableWorlds}";
    }
}
