namespace Skidvale.Game.Menus;

/// <summary>Makes sure that the home screen starts shown, with the settings closed.</summary>
public sealed class EnableHomeCanvas : Component
{
    public required SceneObject HomeCanvas;

    protected override void OnCreate()
    {
        HomeCanvas.Active = true;

        ParametersManager.instance.parametersCanvas.Active = false;
    }
}
