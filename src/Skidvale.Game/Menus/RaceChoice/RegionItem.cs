/*
 * Shows one world of the selected mode and, when pressed, selects it by the index that InitMe
 * kept. Most of the button's look comes from the mode, the lock from the world itself. SelectMe
 * then leads to the level menu, or for a championship towards the race, by way of the garage if a
 * car is still needed.
 */
namespace Skidvale.Game.Menus;

/// <summary>A region's button.</summary>
public sealed class RegionItem : Component
{
    public required Label regionTitle;
    public required SceneObject lockImage;

    /// <summary>What a locked region does not show.</summary>
    public required SceneObject[] toHide;

    public required Image modeIcon;
    public required Image bottomCorner;

    /// <summary>The star icon and the two counts, which only a Cross region shows.</summary>
    public required SceneObject progress;

    public required Label starNumberText;
    public required Label levelNumberText;

    private int index;

    public void InitMe(WorldData worldData, int index)
    {
        var mode = LevelManager.instance.selectedGlobalWorldData;
        this.index = index;
        regionTitle.Text = RaceChoice.NameOf(worldData);
        RaceChoice.ShowLock(Require<Button>(), worldData.locked, lockImage, toHide);
        modeIcon.Sprite = ModeLooks.IconOf(LevelManager.instance.eventType).ToSprite();
        bottomCorner.Color = ModeLooks.ColorOf(LevelManager.instance.eventType);

        progress.Active = mode.isCross && !worldData.locked;
        // The second number is the mode's unlocking threshold, not the stars on offer: 7 stars
        // against a threshold of 10 read 7/10.
        starNumberText.Text =
            $"{ProgressionUpdater.GetTotalNumberOfStars(worldData)}/{mode.worldProgressionInfos.numberOfStarsToUnlock}";
        var finished = ProgressionUpdater.GetNumberOfLevelFinished(worldData);
        levelNumberText.Text = $"{finished}/{worldData.levelDatas.Length} {RaceChoice.Text("levelsUnit")}";
    }

    public void SelectMe()
    {
        var selection = LevelManager.instance;
        selection.SelectWorld(index);
        if (!selection.selectedGlobalWorldData.isChampionat)
        {
            RaceChoice.GoTo(SceneNames.ChoixLevelMenu);
            return;
        }

        // A championship has no level menu: it goes on from the furthest level reached.
        selection.AutoSelectNextLevel();
        // In the other branch justSelectedCar is false, so Conclude leads to the garage.
        if (selection.justSelectedCar || DataManager.instance.HasBougthACar())
        {
            // Cleared on use, so that a later race choice does not count the same car selection
            // again.
            selection.justSelectedCar = false;
            RaceChoice.GoTo(SceneNames.Game);
        }
        else
        {
            RaceChoice.Conclude();
        }
    }
}
