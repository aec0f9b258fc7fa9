namespace Skidvale.Game.Race;

/// <summary>The times that the cars of the player's class are expected to need on a stage.</summary>
/// <param name="roadDistance">The timed distance, in metres.</param>
/// <param name="bendSeconds">The stage's bends, each weighted by its sharpness.</param>
/// <param name="cars">The shipped cars of the class.</param>
public sealed class RacePace(float roadDistance, float bendSeconds, IReadOnlyList<VehicleData> cars)
{
    private const float BendWeight = 7f;
    private const float SecondsBetweenTargets = 2.618f;
    private const float BestLuck = -6.18f;
    private const float WorstLuck = 12.36f;

    /// <summary>The pace of the built stage between two road points, for the player's car.</summary>
    public static RacePace OfStage(int startIndex, int endIndex)
    {
        var bends = VolantDebug.instance;
        var distance =
            bends.GetDistanceBetweenTwoIndexes(startIndex, endIndex, force: true) * LevelManager.instance.selectedLevelData.laps;
        var cars = DataManager.instance.GetVehicleDataForCategory(VehicleDataKeeper.selectedVehicle?.vehicleData?.category ?? "");

        // A damaged save can give the car a class that the catalogue lacks.
        var catalogue = DataManager.instance.staticGlobalVehicleData.vehicleDatas;
        return new RacePace(distance, bends.GetSecondsForVirages(), cars.Count > 0 ? cars : catalogue);
    }

    /// <summary>The three times to beat in a time trial, fastest first. They are set by the slowest car of the class.</summary>
    public float[] GetTargetTimes()
    {
        var best = GetTimeFromSpeed(cars.Min(car => car.vehicleStats.currentSpeed));
        return [best, best + SecondsBetweenTargets, best + 2 * SecondsBetweenTargets];
    }

    public float DrawOpponentTime() =>
        GetTimeFromSpeed(Chance.Pick(cars).vehicleStats.currentSpeed) + Chance.Range(BestLuck, WorstLuck);

    private float GetTimeFromSpeed(float kmh) => roadDistance / (kmh / 3.6f) + BendWeight * bendSeconds;
}
