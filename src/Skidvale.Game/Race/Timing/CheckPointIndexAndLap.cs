namespace Skidvale.Game.Race;

/// <summary>One passing of a checkpoint.</summary>
public readonly record struct CheckPointIndexAndLap(int checkpointIndex, int lapIndex);
