namespace Skidvale.Game.Data;

/// <summary>When a level counts as done, and what that opens.</summary>
public sealed class LevelProgressionInfos
{
    /// <summary>Beating the level's target time is enough.</summary>
    public bool useTargetTime;

    /// <summary>Finishing is enough.</summary>
    public bool finishPrevious;

    /// <summary>Reaching this place is enough; below 0 turns the rule off.</summary>
    public int posMinPrevious;

    /// <summary>How many of the following levels a done level opens.</summary>
    public int unlockAmount;
}
