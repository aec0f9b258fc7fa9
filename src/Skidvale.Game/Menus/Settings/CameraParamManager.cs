namespace Skidvale.Game.Menus;

/// <summary>Keeps a set of camera buttons in step.</summary>
public sealed class CameraParamManager : Component
{
    public readonly List<ButtonCamInfo> buttonCamInfos = [];

    public void UpdateButtonStates() => buttonCamInfos.ForEach(button => button.ChangeButtonState());
}
