/*
 * Shows a tutorial's pages one by one over a paused race and records it as done when finished or
 * skipped. LaunchMe waits, then Open pauses, shows the panel and calls ShowNext for the first
 * page; each later ShowNext turns one page. Finish saves the id, so isDone stops later launches,
 * and resumes the race.
 */
namespace Skidvale.Game.Menus;

/// <summary>Pages of explanation that each player is shown once. A race stands still behind them.</summary>
public sealed class SimpleTutorial : Component
{
    public required string tutorialId;
    public required SceneObject[] tutoItems;
    public required SceneObject tutorialPanel;
    public required SceneObject nextButton;
    public required SceneObject finishButton;

    /// <summary>
    /// Index of the page that the next ShowNext will show, one past the page on screen.
    /// </summary>
    private int currentIndex;

    public bool isDone => DataManager.instance.playerData.tutorialsDone.Contains(tutorialId);

    /// <param name="delay">Seconds of real time.</param>
    public void LaunchMe(float delay)
    {
        if (!isDone)
            After(Wait.RealSeconds(delay), Open);
    }

    public void ShowNext()
    {
        // With three pages, indexes 0 and 1 offer the next button and index 2 the finish button. A
        // single page offers finish at once.
        if (currentIndex == tutoItems.Length - 1)
            ShowFinishButton();
        else
            ShowNextButton();
        // The old index is passed on and only then raised, so the button test above and the page
        // shown refer to the same page.
        ShowOnly(currentIndex++);
    }

    public void SkipTutorial() => Finish();

    public void Finish()
    {
        DataManager.instance.playerData.tutorialsDone.Add(tutorialId);
        DataManager.instance.Save();
        tutorialPanel.Active = false;
        PauseManager.instanceOrNull?.Resume();
        DataManager.instance.isShowingTutorial = false;
    }

    protected override void OnCreate() => tutorialPanel.Active = false;

    /// <summary>An online race can end its scene under an open tutorial.</summary>
    protected override void OnDestroy() => DataManager.instanceOrNull?.isShowingTutorial = false;

    private void Open()
    {
        PauseManager.instanceOrNull?.PauseWithoutWindow();
        tutorialPanel.Active = true;
        ShowNext();
        DataManager.instance.isShowingTutorial = true;
    }

    private void ShowFinishButton() => Offer(finishButton, inPlaceOf: nextButton);

    private void ShowNextButton() => Offer(nextButton, inPlaceOf: finishButton);

    private static void Offer(SceneObject button, SceneObject inPlaceOf)
    {
        (button.Active, inPlaceOf.Active) = (true, false);
        UiSelectionManager.instance.Focus(button);
    }

    private void ShowOnly(int page)
    {
        foreach (var (index, item) in tutoItems.Index())
            item.Active = index == page;
    }
}
