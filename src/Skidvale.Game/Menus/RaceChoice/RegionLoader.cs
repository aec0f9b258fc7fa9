/*
 * Prepares the shared selection state for a new race choice, then gives each available world a
 * button.
 */
namespace Skidvale.Game.Menus;

/// <summary>Fills the region menu from the chosen mode.</summary>
public sealed class RegionLoader : Component
{
    public required Label eventTypeName;
    public required RegionItem[] regionButtonPool;

    protected override void OnFirstFrame()
    {
        var mode = LevelManager.instance.selectedGlobalWorldData;
        // Has to come before InitMe, which reads each world's lock.
        ProgressionUpdater.UnlockWorlds(mode);
        LevelManager.instance.readyToLaunchGame = false;
        RestartManager.instance.isMultiplayer = false;
        // Both the mode's worlds and the button pool must hold at least maxAvailableWorlds
        // entries, or the indexing fails.
        for (var index = 0; index < DataManager.maxAvailableWorlds; index++)
        {
            regionButtonPool[index].Owner.Active = true;
            regionButtonPool[index].InitMe(mode.worldDatas[index], index);
        }

        eventTypeName.Text = RaceChoice.Title("chooseRegion");
    }
}
