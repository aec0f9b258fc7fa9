namespace Skidvale.Game.Menus;

/// <summary>A button that stores a camera view without applying it. The stored view's button cannot be pressed.</summary>
public sealed class ButtonCamInfo : Component
{
    public required string camName;
    public required CameraParamManager cameraParamManager;

    private static CameraData cameraData => DataManager.instance.playerData.parametresData.cameraData;

    public void SelectMe()
    {
        cameraData.selectedCamName = camName;
        cameraParamManager.UpdateButtonStates();
    }

    public void ChangeButtonState() => Require<Button>().Interactable = camName != cameraData.selectedCamName;

    protected override void OnFirstFrame() => ChangeButtonState();
}
