/*
 * Writes its lap count into the selected level, then opens the difficulty menu rather than the
 * race.
 */
namespace Skidvale.Game.Menus;

/// <summary>A button of the lap menu.</summary>
public sealed class SelectNumberOfLaps : Component
{
    public required int numberOfLaps;

    public void SelectMeAndPlay()
    {
        LevelManager.instance.selectedLevelData.laps = numberOfLaps;
        RaceChoice.GoTo(SceneNames.DifficultyChoice);
    }
}
