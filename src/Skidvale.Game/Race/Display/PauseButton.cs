namespace Skidvale.Game.Race;

/// <summary>Makes the button on its object open the pause menu.</summary>
public sealed class PauseButton : Component
{
    public void Pause() => PauseManager.instance.ForcePause();

    protected override void OnCreate() => Require<Button>().Clicked += Pause;
}
