namespace Skidvale.Game.Menus;

/// <summary>Lets a button load a scene at once, with no advert or loading screen.</summary>
public sealed class ReloadScene : Component
{
    public required string sceneName;

    public void LoadScene() => Scene.Load(sceneName);
}
