namespace Skidvale.Game.Menus;

/// <summary>Makes a scene's own music source known to the music manager.</summary>
public sealed class SoundConteneur : Component
{
    public required SoundSource backgroundMusic;

    protected override void OnCreate() => SoundManager.instance.soundConteneur = this;

    protected override void OnDestroy()
    {
        if (SoundManager.instanceOrNull is { } manager && manager.soundConteneur == this)
            manager.soundConteneur = null;
    }
}
