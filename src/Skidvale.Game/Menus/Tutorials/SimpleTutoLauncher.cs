namespace Skidvale.Game.Menus;

/// <summary>Launches a tutorial when its object is first shown or first clicked, then switches itself off.</summary>
public sealed class SimpleTutoLauncher : Component, IClickListener
{
    /// <summary>Without one, all three settings come from the <see cref="TutorialLauncherElements"/> beside this.</summary>
    public SimpleTutorial? tutorial;

    public TutorialLaunchType tutorialLaunchType;

    /// <summary>Seconds of real time.</summary>
    public float delay;

    private bool initiated;

    public enum TutorialLaunchType
    {
        ON_START,
        ON_CLICK,
    }

    public void OnClick(Pointer pointer)
    {
        if (tutorialLaunchType == TutorialLaunchType.ON_CLICK)
            InitMe();
        Enabled = false;
    }

    protected override void OnEnable() => GetData();

    // Not under a cover: the loading screen fades in game time, and would never go once the tutorial had paused the race.
    protected override void OnFrame()
    {
        if (tutorialLaunchType == TutorialLaunchType.ON_START && !UiSystem.IsCovered(Owner))
            InitMe();
    }

    private void GetData()
    {
        if (tutorial == null && Get<TutorialLauncherElements>() is { } elements)
            (tutorial, tutorialLaunchType, delay) = (elements.tutorial, elements.tutorialLaunchType, elements.delay);
    }

    private void InitMe()
    {
        if (!initiated && tutorial is { isDone: false })
        {
            initiated = true;
            tutorial.LaunchMe(delay);
        }

        Enabled = false;
    }
}
