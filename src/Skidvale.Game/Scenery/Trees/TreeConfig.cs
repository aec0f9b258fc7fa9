namespace Skidvale.Game.Scenery;

/// <summary>A note on a kind of tree, stored with a level.</summary>
public sealed class TreeConfig
{
    public string leafType = "";
    public string trunkType = "";
}
