/*
 * Checks how DataTransitionManager brings an older player record up to the current version. Both
 * tests fill a record from the shipped data, plant old values in it, run the transition, and read
 * from the changed fields which steps ran.
 */
namespace Skidvale.Tests.Game.Data;

public sealed class MigrationTests
{
    /// <summary>
    /// Steps run in order from the record's version on: "0.058" skips consent, laps, ghost and age,
    /// and runs the other four. A version that no step knows, such as "0.052" or "0.999", runs
    /// none.
    /// </summary>
    [Theory]
    [InlineData(null, "consent laps ghost age buttons stars hard cars")]
    [InlineData("0.04", "laps ghost age buttons stars hard cars")]
    [InlineData("0.041", "ghost age buttons stars hard cars")]
    [InlineData("0.048", "ghost age buttons stars hard cars")]
    [InlineData("0.058", "buttons stars hard cars")]
    [InlineData("0.071", "hard cars")]
    [InlineData("0.076", "")]
    [InlineData("0.052", "")]
    [InlineData("0.999", "")]
    public void A_record_walks_the_steps_after_its_own_version(string? version, string expected)
    {
        var data = new PlayerData(version) { playerAge = 30 };
        ShippedData.CheckJsonData(data);
        // Fields are given values that differ from what their step would leave, for example 3 laps
        // against -1, so a step that didn't run is visible.
        var (cross, trial) = (data.crossData.worldDatas[2].levelDatas[4], data.contreLaMontreData.worldDatas[1].levelDatas[0]);
        var (conf, car) = (data.parametresData.controlsData.controlConfs[2], data.vehicleDatas.vehicleDatas[10]);
        (cross.lapsOnRecord, cross.difficultyLevel, trial.phantomTimeData) = (3, "Hard", new PhantomTimeData());
        (conf.sensibiliteBoutons, car.category, data.crossData.worldProgressionInfos.numberOfStarsToUnlock) = (1, "", 5);

        // The answer is true even where no step runs, because the version differs from "0.080".
        // The repeated call below is false, so the first must have updated the version.
        Assert.True(DataTransitionManager.VerifyIfDataStructureChanged(data, "0.080"));
        (string step, bool ran)[] effects =
        [
            ("consent", data.adConsentSet), ("laps", cross.lapsOnRecord == -1), ("ghost", trial.phantomTimeData is null),
            ("age", data.playerAge == -1), ("buttons", conf.sensibiliteBoutons == 2.6f),
            ("stars", data.crossData.worldProgressionInfos.numberOfStarsToUnlock == 24),
            ("hard", cross.difficultyLevel == "NORMAL"),
            ("cars", car.category == "C" && data.newFeatures is ["replay"]),
        ];
        Assert.Equal(expected, string.Join(' ', effects.Where(effect => effect.ran).Select(effect => effect.step)));
        Assert.False(DataTransitionManager.VerifyIfDataStructureChanged(data, "0.080"));
    }

    [Fact]
    public void Old_liveries_get_their_car_s_name_and_the_categories_match_the_shipped_ones()
    {
        var data = new PlayerData("0.075");
        ShippedData.CheckJsonData(data);
        var cars = data.vehicleDatas.vehicleDatas;
        (cars[0].stickerInfo, cars[1].stickerInfo) =
            (new() { stickerName = "flames" }, new() { stickerName = cars[1].vehicleId + "_4" });
        cars[2].stickerInfo = null;

        DataTransitionManager.VerifyIfDataStructureChanged(data, "0.080");
        // "flames" doesn't carry the car's id and becomes the id with "_1"; the name ending in
        // "_4" is kept, and a car without a livery stays without one.
        Assert.Equal(
            [cars[0].vehicleId + "_1", cars[1].vehicleId + "_4", null], cars[..3].Select(car => car.stickerInfo?.stickerName));
        Assert.Equal(ShippedData.Vehicles().vehicleDatas.Select(car => car.category), cars.Select(car => car.category));
    }
}
