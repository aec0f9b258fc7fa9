/*
 * Opens what the player has earned, then gives each level of the selected world a button from the
 * pool.
 */
namespace Skidvale.Game.Menus;

/// <summary>Fills the level menu from the chosen world.</summary>
public sealed class LevelListLoader : Component
{
    public required Label eventTypeName;
    public required LevelItem[] levelButtonPool;

    protected override void OnFirstFrame()
    {
        RestartManager.instance.isMultiplayer = false;
        ProgressionUpdater.UnlockWorlds(LevelManager.instance.selectedGlobalWorldData);
        foreach (var (index, level) in LevelManager.instance.selectedWorldData.levelDatas.Index())
        {
            // The pool needs a button for each level, or this index fails; buttons beyond the last
            // level are left untouched.
            levelButtonPool[index].Owner.Active = true;
            levelButtonPool[index].InitMe(level, index);
        }

        eventTypeName.Text = RaceChoice.Title("chooseLevel");
    }
}
