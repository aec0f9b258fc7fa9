/*
 * Checks race rules on the classes that hold them, without driving a race: lap counting, time
 * trial pay, the draw of opponents, tracking along the road and driver names. Each test feeds a
 * small hand-made input and compares the outcome with values worked out beforehand.
 */
namespace Skidvale.Tests.Game.Race;

public sealed class RaceRuleTests
{
    /// <summary>
    /// Checkpoint 0 is the line and 3 comes before it. In "3 0 1 0 1 0 1 2 3" just the first 0
    /// follows a 3, so the lap stays 1. In "3 0 1 3" the last 3 follows 1 instead of 2, so the car
    /// may not finish.
    /// </summary>
    [Theory]
    [InlineData("3 0 1 2 3", 1, true)]
    [InlineData("3 0 1 2 3 0 1 2 3", 2, true)]
    [InlineData("3 0 1 0 1 0 1 2 3", 1, true)]
    [InlineData("3 0 1 3", 1, false)]
    [InlineData("3", 0, false)]
    public void Laps_count_only_when_the_line_is_reached_by_the_checkpoint_before_it(string passed, int lap, bool mayFinish)
    {
        var counter = new LapCounter();
        foreach (var checkpoint in passed.Split(' '))
            counter.Pass(int.Parse(checkpoint), checkpointAmount: 4);

        Assert.Equal((lap, mayFinish), (counter.currentLapIndex, counter.HasPassedPrevious(3, 4)));
    }

    [Theory]
    [InlineData(59.9f, 3, 1000)]
    [InlineData(62f, 2, 500)]
    [InlineData(65f, 1, 250)]
    [InlineData(66f, 0, 100)]
    public void A_time_trial_is_judged_against_the_slowest_car_of_the_class(float time, int stars, int coins)
    {
        using var game = new GameDriver();
        // The faster car comes first, so judging by the first or the fastest car would give
        // shorter target times.
        VehicleData[] cars = [new() { vehicleStats = { currentSpeed = 250 } }, new() { vehicleStats = { currentSpeed = 180 } }];
        var result = new SceneObject("results").Add(new ResultManager());

        result.ComputePointsForTime(time, new RacePace(roadDistance: 2300, bendSeconds: 2, cars).GetTargetTimes());
        Assert.Equal((stars, coins), (result.stars, result.moneyEarned));
    }

    [Theory]
    [InlineData(LevelManager.DifficultyLevel.EASY, 5, "0123")]
    [InlineData(LevelManager.DifficultyLevel.HARD, 10, "456789A")]
    [InlineData(LevelManager.DifficultyLevel.NORMAL, 20, "0123456789A")]
    public void Opponents_are_different_cars_from_the_difficulty_s_pool(
        LevelManager.DifficultyLevel difficulty, int wanted, string speeds)
    {
        // Each character's code serves as the speed, so '0' is the slowest car and 'A' the
        // fastest. Each row asks for more cars than its pool holds: EASY wants 5 and gets 4, as no
        // car is drawn twice.
        var cars = "5A370918264"
            .Select(speed => new VehicleData { vehicleId = $"{speed}", vehicleStats = { currentSpeed = speed } });
        Assert.Equal(speeds, string.Concat(OpponentPools.Draw(cars, difficulty, wanted).Order()));
    }

    [Fact]
    public void A_car_put_back_across_a_hairpin_is_tracked_from_where_it_lands()
    {
        // Up one leg and down the other, ten metres away, with the hairpin between points 29 and 30.
        Vector3[] road = [.. Enumerable.Range(0, 60).Select(i => i < 30 ? new Vector3(0, 0, 4 * i) : new(10, 0, 4 * (59 - i)))];
        var progress = new RoadProgress(road, road[0]);
        // Steps 0 to 39 add 39 and the way back to 20 takes off 19, leaving 20. Points 20 and 39
        // face each other across the hairpin.
        var passed = road[..40].Concat(road[20..40].Reverse()).Sum(progress.Step);
        Assert.Equal(20, passed);

        // The return to 39 and the drive to 44 must add 24 together, which fails if tracking goes
        // on from point 20.
        passed += progress.ReturnToLastForward() + road[39..45].Sum(progress.Step);

        Assert.Equal((44, 44, 0), (passed, progress.lastPosIndex, progress.countBack));
    }

    [Fact]
    public void No_two_drivers_share_a_name_even_in_a_field_larger_than_the_list()
    {
        var world = new WorldData { levelDatas = [new()] };
        // The extra name is made from one already in the list, so it has to be changed to differ
        // from the twenty.
        var names = new OpponentRoster().ChampionatField(world, 20).Select(row => row.playerName)
            .Append(OpponentRoster.DistinctName(OpponentRoster.playerNames[0]));
        Assert.Equal(21, names.Distinct().Count());
    }
}
