namespace Skidvale.Game.Data;

/// <summary>What the player must achieve in a world to open the next.</summary>
public sealed class WorldProgressionInfos
{
    public int numberOfStarsToUnlock;

    /// <summary>Share of the levels to be done, in percent; 0 or less turns the rule off.</summary>
    public int percentOfPrevious;

    /// <summary>Overall place to reach; below 0 turns the rule off.</summary>
    public int posMinPrevious;
}
