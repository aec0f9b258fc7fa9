namespace Skidvale.Game.Race;

/// <summary>Which cars the computer drivers race: the slowest on the easiest difficulty, the fastest on the hardest.</summary>
public static class OpponentPools
{
    private const int SlowPoolSize = 4;
    private const int FastPoolSize = 7;

    /// <summary>The identifiers of as many different cars as are wanted, or as the difficulty's pool holds.</summary>
    public static List<string> Draw(IEnumerable<VehicleData> catalogue, LevelManager.DifficultyLevel difficulty, int wanted)
    {
        var bySpeed = catalogue.OrderBy(car => car.vehicleStats.currentSpeed).Select(car => car.vehicleId);
        var pool = difficulty switch
        {
            LevelManager.DifficultyLevel.EASY => bySpeed.Take(SlowPoolSize),
            LevelManager.DifficultyLevel.HARD => bySpeed.TakeLast(FastPoolSize),
            _ => bySpeed,
        };
        return [.. pool.OrderBy(_ => Chance.Value).Take(wanted)];
    }
}
