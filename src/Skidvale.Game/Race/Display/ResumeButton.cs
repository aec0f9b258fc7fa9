namespace Skidvale.Game.Race;

/// <summary>Makes the button on its object end the pause.</summary>
public sealed class ResumeButton : Component
{
    public void Resume() => PauseManager.instance.Resume();

    protected override void OnCreate() => Require<Button>().Clicked += Resume;
}
