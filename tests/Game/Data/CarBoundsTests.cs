/*
 * Checks that a single bad number in a copy of the shipped cars makes CarBounds.FindFault answer
 * with the field's path, the value and the permitted range. A case gives a field name, the table
 * of setters turns it into an assignment on the copy, and the whole message is compared.
 */
namespace Skidvale.Tests.Game.Data;

public sealed class CarBoundsTests
{
    /// <summary>
    /// The keys are the field names used in the cases, and an unlisted name would throw at the
    /// lookup. Per-car setters write to car 2, so the index in the expected messages must change
    /// together with this one.
    /// </summary>
    private static readonly Dictionary<string, Action<GlobalVehicleData, float>> Setters = new()
    {
        ["currentSpeed"] = (cars, value) => cars.vehicleDatas[2].vehicleStats.currentSpeed = value,
        ["maxTurbo"] = (cars, value) => cars.vehicleDatas[2].vehicleStats.maxTurbo = value,
        ["currentAcceleration"] = (cars, value) => cars.vehicleDatas[2].vehicleStats.currentAcceleration = value,
        ["maxMaxStats.maxSpeed"] = (cars, value) => cars.maxMaxStats.maxSpeed = value,
        ["statEvolution.speed"] = (cars, value) => cars.statEvolution.speed = (int)value,
    };

    /// <summary>A car stays under the ceiling of its upgrades, that ceiling under the garage's bar, and the bar in reason.</summary>
    [Theory]
    [InlineData("currentSpeed", float.NaN, "vehicleDatas[2].vehicleStats.currentSpeed is NaN, outside 60 to 176")]
    [InlineData("currentSpeed", 177, "vehicleDatas[2].vehicleStats.currentSpeed is 177, outside 60 to 176")]
    [InlineData("maxTurbo", 181, "vehicleDatas[2].vehicleStats.maxTurbo is 181, outside 0 to 180")]
    [InlineData("currentAcceleration", -1, "vehicleDatas[2].vehicleStats.currentAcceleration is -1, outside 0 to 280")]
    [InlineData("maxMaxStats.maxSpeed", 401, "maxMaxStats.maxSpeed is 401, outside 60 to 400")]
    [InlineData("statEvolution.speed", 0, "statEvolution.speed is 0, outside 1 to 100")]
    public void A_statistic_out_of_range_is_named_with_its_field(string field, float value, string expected)
    {
        var catalogue = ShippedData.Copy(ShippedData.Cars);
        // The untouched copy has to pass first; otherwise the message below might describe the
        // shipped data instead of the value just set.
        Assert.Null(CarBounds.FindFault(catalogue));

        Setters[field](catalogue, value);

        Assert.Equal(expected, CarBounds.FindFault(catalogue));
    }
}
