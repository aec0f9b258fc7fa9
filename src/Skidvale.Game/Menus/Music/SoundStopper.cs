namespace Skidvale.Game.Menus;

/// <summary>Ends what a race leaves behind: its music, and the pause that its results put on all sound.</summary>
public sealed class SoundStopper : Component
{
    protected override void OnFirstFrame()
    {
        SoundManager.instanceOrNull?.StopAllBackgroundMusic();
        Sound.Paused = false;
    }
}
