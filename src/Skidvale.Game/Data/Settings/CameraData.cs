namespace Skidvale.Game.Data;

/// <summary>The camera settings.</summary>
public sealed class CameraData
{
    /// <summary>"near", "far", "capot" or "front".</summary>
    public string selectedCamName = "";
}
