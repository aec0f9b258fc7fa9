namespace Skidvale.Game.Data;

/// <summary>
/// What the statistics of the car catalogue may be. A car's value lies between the statistic's least and the ceiling of its
/// upgrades, and that ceiling within the full length of the garage's bar, which is the best of all cars. The bars in turn
/// may reach about twice the shipped cars' best, so that a careless file cannot give a car a pace that no rival, brake zone
/// or time target is made for. The catalogue's reader and the content check both hold the file to it.
/// </summary>
public static class CarBounds
{
    /// <summary>One statistic: where each file keeps it, and its range. Speeds are in km/h.</summary>
    private sealed record Statistic(
        string Name, float Least, float Most, Func<MaxMaxStats, float> Bar, Func<VehicleStats, float> Max,
        Func<VehicleStats, float> Current, Func<StatEvolution, int> Step);

    /// <summary>An upgrade adds at most this much.</summary>
    private const int LargestStep = 100;

    private static readonly Statistic[] All =
    [
        new("Speed", 60, 400, bars => bars.maxSpeed, car => car.maxSpeed, car => car.currentSpeed, steps => steps.speed),
        new("Acceleration", 0, 1200, bars => bars.maxAcceleration, car => car.maxAcceleration, car => car.currentAcceleration,
            steps => steps.acceleration),
        new("Maniabilite", 0, 500, bars => bars.maxManiabilite, car => car.maxManiabilite, car => car.currentManiabilite,
            steps => steps.maniabilite),
        new("Turbo", 0, 400, bars => bars.maxTurbo, car => car.maxTurbo, car => car.currentTurbo, steps => steps.turbo),
    ];

    /// <summary>The first statistic outside its range, in words that name its field; null when every one is inside.</summary>
    public static string? FindFault(GlobalVehicleData catalogue) => All.SelectMany(statistic => FaultsOf(statistic, catalogue))
        .FirstOrDefault(fault => fault is not null);

    private static IEnumerable<string?> FaultsOf(Statistic statistic, GlobalVehicleData catalogue)
    {
        var (name, least) = (statistic.Name, statistic.Least);
        var bar = statistic.Bar(catalogue.maxMaxStats);
        yield return NumberRange.Outside($"maxMaxStats.max{name}", bar, Math.Max(least, 1), statistic.Most);
        yield return NumberRange.Outside(
            $"statEvolution.{name.ToLowerInvariant()}", statistic.Step(catalogue.statEvolution), 1, LargestStep);
        foreach (var (index, car) in catalogue.vehicleDatas.Index())
        {
            var field = $"vehicleDatas[{index}].vehicleStats";
            var max = statistic.Max(car.vehicleStats);
            yield return NumberRange.Outside($"{field}.max{name}", max, least, bar);
            yield return NumberRange.Outside($"{field}.current{name}", statistic.Current(car.vehicleStats), least, max);
        }
    }
}
