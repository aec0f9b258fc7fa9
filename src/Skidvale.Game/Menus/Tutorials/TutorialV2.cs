namespace Skidvale.Game.Menus;

/// <summary>A tutorial that has the player press one button after another. It is not remembered.</summary>
public sealed class TutorialV2 : Component
{
    public required TutorialItem[] tutorialItems;
    public TutoLaunchType launchType = TutoLaunchType.ONEVENT;

    /// <summary>The event that starts it.</summary>
    public string tutorialName = "";

    /// <summary>Seconds of real time before the first step.</summary>
    public float delay;

    private int tutorialIndex = -1;

    public enum TutoLaunchType
    {
        ONSTART,
        ONEVENT,
    }

    public bool finished { get; private set; }

    public void StartTutorial()
    {
        PauseManager.instanceOrNull?.PauseWithoutWindow();
        TutorialManager.instance.running = this;
        TutorialManager.instance.LockScreen();
        After(delay > 0 ? Wait.RealSeconds(delay) : Wait.Frame, ShowNext);
    }

    /// <summary>Presses the current step's button and goes on. During the delay there is no step to press.</summary>
    public void ClickOnItem()
    {
        if (tutorialItems.ElementAtOrDefault(tutorialIndex) is { } step)
        {
            step.ClickOnMe();
            ShowNext();
        }
    }

    private void ShowNext()
    {
        PauseManager.instanceOrNull?.Resume();
        finished = ++tutorialIndex >= tutorialItems.Length;
        if (finished)
        {
            TutorialManager.instance.SowHole(false);
            return;
        }

        PauseManager.instanceOrNull?.PauseWithoutWindow();
        tutorialItems[tutorialIndex].Show();
    }
}
