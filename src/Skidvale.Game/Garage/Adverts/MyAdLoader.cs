namespace Skidvale.Game.Garage;

/// <summary>Puts up a waiting screen when its scene starts, until a button takes it down.</summary>
public sealed class MyAdLoader : Component
{
    public required SceneObject loadingScreen;

    public void HideLoadingScreen() => loadingScreen.Active = false;

    protected override void OnFirstFrame() => loadingScreen.Active = true;
}
