namespace Skidvale.Game.Menus;

/// <summary>Passes straight on to the loading screen's next scene.</summary>
public sealed class LoadNextScene : Component
{
    protected override void OnFirstFrame() => ProgressSceneLoader.instance.LoadNextScene();
}
