namespace Skidvale.Game.Race;

/// <summary>
/// Counts one car's laps from the checkpoints that it passes. On a circuit the grid lies behind the line, which is the last
/// checkpoint, so the first crossing ends lap 0 and checkpoint 0 opens lap 1. A single stage is run within lap 0.
/// </summary>
public sealed class LapCounter
{
    private readonly HashSet<CheckPointIndexAndLap> checkPointsDone = [];

    public int currentLapIndex { get; private set; }

    /// <summary>Records a passing. False when the car has already passed that checkpoint on this lap.</summary>
    public bool Pass(int checkpoint, int checkpointAmount)
    {
        if (checkpoint == 0 && HasPassedPrevious(checkpoint, checkpointAmount))
            currentLapIndex++;

        return checkPointsDone.Add(new(checkpoint, currentLapIndex));
    }

    /// <summary>Whether the car has passed the checkpoint before that one on this lap.</summary>
    public bool HasPassedPrevious(int checkpoint, int checkpointAmount) =>
        checkPointsDone.Contains(new(Scalar.Wrap(checkpoint - 1, checkpointAmount), currentLapIndex));
}
