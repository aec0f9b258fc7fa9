/*
 * Turns the frame's width into a width per step in InitMe, which must run first, then widens the
 * fill by one step on each UpdateProgressBar call until the finishing call hides the display.
 */
namespace Skidvale.Game.Stage;

/// <summary>Shows how far the stage build has come, and which race it is for.</summary>
public sealed class GameProgressBar : Component
{
    private const float HideDelay = 1;

    /// <summary>The bar's frame.</summary>
    public required UiRect progressParent;

    /// <summary>The filled part.</summary>
    public required UiRect progressBar;
    public required Label eventTypeText;
    public required Label currentRegionLevel;

    private int currentStep;
    private float stepWidth;

    public void InitMe(int totalSteps)
    {
        var choice = LevelManager.instance;
        progressParent.Owner.Active = true;
        SetWidth(0);
        stepWidth = progressParent.Size.X / totalSteps;
        eventTypeText.Text = MultiLang.instance.getText(choice.selectedGlobalWorldData.eventName);
        // Both indexes count from 0, so indexes 0 and 4 read "Region 1 - Level 5".
        currentRegionLevel.Text = $"Region {choice.worldDataIndex + 1} - Level {choice.levelDataIndex + 1}";
    }

    public void UpdateProgressBar(bool finished)
    {
        currentStep++;
        // With 20 steps announced and 16 reported, the fifteenth call leaves the bar at 15/20, or
        // 75%, and the finishing one jumps to full width.
        SetWidth(finished ? progressParent.Size.X : stepWidth * currentStep);
        if (finished)
            After(HideDelay, HideBar);
    }

    private void SetWidth(float width) => progressBar.Size = progressBar.Size with { X = width };

    private void HideBar() => progressParent.Owner.Active = eventTypeText.Owner.Active = currentRegionLevel.Owner.Active = false;
}
