namespace Skidvale.Game.Menus;

/// <summary>Tells the music manager whether its scene is a race.</summary>
public sealed class SceneSoundManager : Component
{
    public bool playOnStart = true;
    public bool isGame;

    public void StartMusic() => SoundManager.instance.isGame = isGame;

    protected override void OnFirstFrame()
    {
        if (playOnStart)
            StartMusic();
    }
}
