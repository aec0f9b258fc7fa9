namespace Skidvale.Game.Menus;

/// <summary>The settings for a <see cref="SimpleTutoLauncher"/> on the same object that has none of its own.</summary>
public sealed class TutorialLauncherElements : Component
{
    public required SimpleTutorial tutorial;
    public SimpleTutoLauncher.TutorialLaunchType tutorialLaunchType;
    public float delay;
}
