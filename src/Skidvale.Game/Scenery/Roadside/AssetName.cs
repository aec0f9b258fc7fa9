namespace Skidvale.Game.Scenery;

/// <summary>The exact name of a template that a landscape allows.</summary>
public sealed class AssetName
{
    public string assetName = "";
}
