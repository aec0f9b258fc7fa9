namespace Skidvale.Game.Scenery;

/// <summary>How a level's forest is sown.</summary>
public sealed class TreeSettings
{
    /// <summary>The number of attempts to place a tree somewhere on the terrain.</summary>
    public int levelResolution;

    public TreeConfig[] treeConfig = [];
    public int seed;
}
