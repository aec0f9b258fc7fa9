namespace Skidvale.Game.Data;

/// <summary>The graphics settings.</summary>
public sealed class GraphicData
{
    /// <summary>The code of the visual quality: "low", "medium" and so on.</summary>
    public string resolution = "medium";
}
