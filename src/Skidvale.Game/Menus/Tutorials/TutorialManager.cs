namespace Skidvale.Game.Menus;

/// <summary>Runs a scene's step tutorials, and owns the cover whose hole shows the button to press.</summary>
public sealed class TutorialManager : SceneSingleton<TutorialManager>
{
    /// <summary>Shown while a step tutorial runs.</summary>
    public required SceneObject cover;

    public required UiRect tutorialHole;
    public required TutorialV2[] tutorials;

    public TutorialV2? running { get; set; }

    public void StartOnEvent(string tutorialName) =>
        Array.Find(tutorials, tutorial => tutorial.tutorialName == tutorialName)?.StartTutorial();

    /// <summary>The hole was pressed.</summary>
    public void ClickOnItem() => running?.ClickOnItem();

    public void LockScreen() => SowHole(true);

    public void SowHole(bool show) => cover.Active = show;

    /// <param name="position">In screen pixels.</param>
    public void MoveHoleTo(Vector2 position, Vector2 scale) =>
        (tutorialHole.ScreenPosition, tutorialHole.Scale) = (position, scale);

    protected override void OnFirstFrame()
    {
        SowHole(false);
        Run(RunThoseOfTheStart());
    }

    private IEnumerator<Wait> RunThoseOfTheStart()
    {
        foreach (var tutorial in tutorials.Where(tutorial => tutorial.launchType == TutorialV2.TutoLaunchType.ONSTART))
        {
            tutorial.StartTutorial();
            while (!tutorial.finished)
                yield return Wait.Frame;
        }
    }
}
