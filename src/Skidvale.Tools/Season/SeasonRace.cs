/*
 * Runs a single race in a game of its own and measures it. Drive prepares the save, opens the race
 * and presses play, then hands over to DrivePlayer or WatchOpponents for the outcome, and adds the
 * target time, simulation speed and error count itself. Managers are reached through static
 * instances, so they are read before the GameDriver is disposed.
 */
using System.Diagnostics;

namespace Skidvale.Tools.Season;

/// <summary>Drives one race on a new save, with no window.</summary>
public static class SeasonRace
{
    private const float LongestRace = 400f;
    private const float SecondsToResults = 8f;

    public static SeasonResult Drive(SeasonEntry entry)
    {
        using var game = new GameDriver();
        // Comes before OpenRace, so that the race opens with the cars already upgraded.
        if (entry.Upgraded)
            Array.ForEach(DataManager.instance.playerData.vehicleDatas.vehicleDatas, Upgrade);
        game.OpenRace(entry.Mode, entry.World, entry.Level, entry.Car, entry.Difficulty, laps: 1);
        Chance.Seed(entry.Seed);
        game.Click("play");

        var wall = Stopwatch.StartNew();
        var begun = Time.Now;
        var result = entry.OpponentsOnly ? WatchOpponents(game, entry) : DrivePlayer(game, entry);
        var clock = GlobalTimeManager.instance;
        return result with
        {
            Target = RacePace.OfStage(clock.startIndex, clock.endIndex).GetTargetTimes()[0],
            Speed = (Time.Now - begun) / (float)wall.Elapsed.TotalSeconds,
            Errors = Log.ErrorCount,
        };
    }

    private static void Upgrade(VehicleData car)
    {
        var stats = car.vehicleStats;
        (stats.currentSpeed, stats.currentAcceleration) = (stats.maxSpeed, stats.maxAcceleration);
    }

    private static SeasonResult DrivePlayer(GameDriver game, SeasonEntry entry)
    {
        var finished = ReferenceDriver.Drive(game, LongestRace);
        // Taken as soon as the driving ends; place and stars are read after the wait that brings
        // up the results.
        var seconds = GlobalTimeManager.instance.getRaceTime();
        game.Wait(SecondsToResults);
        return new SeasonResult(entry)
        {
            Finished = finished,
            Seconds = seconds,
            Place = GlobalTimeManager.instance.playerPlace + 1,
            Stars = ResultManager.instance.stars,
            Resets = TestGoingBack.playerInstance?.resets ?? 0,
        };
    }

    private static SeasonResult WatchOpponents(GameDriver game, SeasonEntry entry)
    {
        var recorders = GlobalTimeManager.instance.timeRecorders;
        StandAside(recorders.Single(recorder => recorder.isPlayer));

        var grid = recorders.FindAll(recorder => !recorder.isPlayer);
        var finished = game.TryUntil(() => grid.TrueForAll(recorder => recorder.finishing), LongestRace);
        // A car still out at the limit counts as 400 s, which raises the mean. The list keeps grid
        // order, which Overtakes relies on: times of 50, 40 and 45 give 2, as both cars behind the
        // first beat it. Ties count for nothing, and an empty grid makes Average throw.
        var times = grid.ConvertAll(recorder => recorder.finishing ? recorder.tempsItem.temps : LongestRace);
        return new SeasonResult(entry)
        {
            Finished = finished,
            Seconds = times.Average(),
            Resets = grid.Sum(recorder => recorder.Require<TestGoingBack>().resets),
            Overtakes = times.Select((time, slot) => times.Skip(slot + 1).Count(behind => behind < time)).Sum(),
        };
    }

    private static void StandAside(TimeRecorder player)
    {
        player.Require<TestGoingBack>().Enabled = false;
        player.Require<Body>().Kinematic = true;
        player.Transform.Position += Vector3.Up * 200f;
    }
}
