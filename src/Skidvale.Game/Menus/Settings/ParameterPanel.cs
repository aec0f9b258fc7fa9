namespace Skidvale.Game.Menus;

/// <summary>A page of the settings screen.</summary>
public sealed class ParameterPanel : Component
{
    public required string parameterName;
    public required SceneObject firstFocusGo;
}
