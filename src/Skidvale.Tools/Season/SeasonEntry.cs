namespace Skidvale.Tools.Season;

/// <summary>One race to be driven.</summary>
public sealed record SeasonEntry(RegionListLoader.EventType Mode, string World, string Level)
{
    /// <summary>Null for the cheapest car.</summary>
    public string? Car { get; init; }

    public bool Upgraded { get; init; }
    public LevelManager.DifficultyLevel Difficulty { get; init; }

    /// <summary>Keeps the player's car out of the way, to see how the computer drivers do.</summary>
    public bool OpponentsOnly { get; init; }

    /// <summary>For what is left to chance once the cars are on the grid.</summary>
    public int Seed { get; init; }
}
