/*
 * Stores its difficulty in LevelManager, then goes straight to the game scene or on through
 * RaceChoice.Conclude.
 */
namespace Skidvale.Game.Menus;

/// <summary>A button of the difficulty menu.</summary>
public sealed class DifficultyButton : Component
{
    public required LevelManager.DifficultyLevel myDifficultyLevel;

    public void SelectMe()
    {
        var selection = LevelManager.instance;
        selection.difficultyLevel = myDifficultyLevel;
        if (selection.isContinuing)
        {
            // Used once: left set, it would send the next difficulty choice straight to the game
            // too.
            selection.isContinuing = false;
            RaceChoice.GoTo(SceneNames.Game);
        }
        else
        {
            RaceChoice.Conclude();
        }
    }
}
