namespace Skidvale.Game.Menus;

/// <summary>Lets a button start a step tutorial.</summary>
public sealed class TutorialLauncher : Component
{
    public required string tutorialName;

    public void LaunchTutorial() => TutorialManager.instance.StartOnEvent(tutorialName);
}
