namespace Skidvale.Game.Data;

/// <summary>The camera and control settings.</summary>
public sealed class ParametresData
{
    public CameraData cameraData = new();
    public ControlsData controlsData = new();
}
