/*
 * Lets the shop, the bars and the purchases handle a statistic by its name, through functions that
 * read and write the matching fields. Named finds the entry, and its functions are then applied to
 * whichever car's records the caller passes.
 */
namespace Skidvale.Game.Garage;

/// <summary>One of the four things about a car that can be upgraded, and where the records keep it.</summary>
public sealed record Statistic(
    string name,
    Func<VehicleStats, float> Current,
    Action<VehicleStats, float> SetCurrent,
    Func<VehicleStats, float> Max,
    Func<MaxMaxStats, float> MaxOfAllCars,
    Func<StatEvolution, int> Step)
{
    /// <summary>
    /// A new statistic needs its entry here, with all its functions pointing at the same quantity.
    /// </summary>
    public static Statistic[] all { get; } =
    [
        new("speed", s => s.currentSpeed, (s, value) => s.currentSpeed = value,
            s => s.maxSpeed, top => top.maxSpeed, steps => steps.speed),
        new("acceleration", s => s.currentAcceleration, (s, value) => s.currentAcceleration = value,
            s => s.maxAcceleration, top => top.maxAcceleration, steps => steps.acceleration),
        new("maniabilite", s => s.currentManiabilite, (s, value) => s.currentManiabilite = value,
            s => s.maxManiabilite, top => top.maxManiabilite, steps => steps.maniabilite),
        new("turbo", s => s.currentTurbo, (s, value) => s.currentTurbo = value,
            s => s.maxTurbo, top => top.maxTurbo, steps => steps.turbo),
    ];

    /// <summary>
    /// The match is exact, including case, and an unknown name gives null, which callers have to
    /// handle.
    /// </summary>
    public static Statistic? Named(string name)
    {
        foreach (var statistic in all)
        {
            if (statistic.name == name)
                return statistic;
        }

        return null;
    }

    /// <summary>
    /// Stops at the car's maximum: 95 raised by 10 with a maximum of 100 gives 100.
    /// </summary>
    public void Raise(VehicleStats stats, int amount) => SetCurrent(stats, MathF.Min(Current(stats) + amount, Max(stats)));
}
