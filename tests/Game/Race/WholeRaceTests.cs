/*
 * Follows whole races from the opening panel through driving, results and rewards, and checks the
 * screen against the saved data. A ReferenceDriver steers until the finish, and DriveToResults
 * returns the player's time. Each test then clicks on to the next level, or restarts to see what a
 * second run changes. Expected coins are worked out from CoinsByStars and StartingCoins, so these
 * have to agree with the game's own amounts.
 */
using Skidvale.Tools.Driving;
using static Skidvale.Game.Menus.RegionListLoader.EventType;
using static Skidvale.Tests.Game.Race.RaceDriving;

namespace Skidvale.Tests.Game.Race;

/// <summary>Each mode, played with a player's keys and clicks from the start panel to the next level.</summary>
public sealed class WholeRaceTests : IDisposable
{
    private const int StartingCoins = 30_000;

    /// <summary>
    /// Indexed by stars, 0 to 3. In races against others the place stands in for them: place 0
    /// earns 3 stars and place 3 or later earns none.
    /// </summary>
    private static readonly int[] CoinsByStars = [100, 250, 500, 1000];

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_two_lap_race_pays_by_place_and_difficulty_and_a_video_doubles_it()
    {
        game.OpenRace(Cross, "Region1", "level1", "120513SSPC", LevelManager.DifficultyLevel.NORMAL, laps: 2);
        game.StartRace();
        var lapCounter = PrefabConteneur.instance.currentLapTextNew;
        var lapsShown = new List<string>();
        using (var driver = new ReferenceDriver())
            game.Until(() => driver.Step() || Note(lapsShown, lapCounter.Digits()), "the finish", 600);

        var time = game.DriveToResults();
        var place = Clock.playerPlace;
        // NORMAL pays double: place 1 gives 3 - 1 = 2 stars, so 2 * 500 = 1000 coins.
        var coins = 2 * CoinsByStars[Math.Max(3 - place, 0)];
        // The counter's digits run together, so "12" is lap 1 of 2 and "22" is lap 2 of 2.
        Assert.Equal(["12", "22"], lapsShown);
        // Two laps of checkpoints and one more, as the line is passed at the start as well as at
        // the end. With 4 checkpoints that makes 9 times.
        Assert.Equal(2 * Clock.checkpointAmount + 1, Clock.tempItems[place].chechPointsTimes.Count);
        // The car must have come to rest. A missing status becomes 99, which falls outside the
        // range and fails.
        Assert.InRange(RaceStatus.Read()?.Speed ?? 99, 0, 1);
        Assert.Superset(new HashSet<string> { $"{coins}", "(2 laps)", TimeFormater.FloatToTime(time) },
            UiQuery.Texts().ToHashSet());

        var levels = Stored().crossData.worldDatas[0].levelDatas;
        Assert.Equal(
            (time, 2, "NORMAL", true), (levels[0].record, levels[0].lapsOnRecord, levels[0].difficultyLevel, levels[0].doneOnce));
        // The saved table ends with the player's row: those who finished earlier come before it,
        // and cars still driving are left out.
        Assert.Equal((place, place + 1), (levels[0].tableauTemps.playerTimeIndex, levels[0].tableauTemps.tempsItems.Length));
        Assert.Equal((false, true, StartingCoins + coins), (levels[1].locked, levels[2].locked, Stored().playerMoney));

        game.Click("continue");
        game.ClickWhenShown("double");
        game.ClickWhenShown("ok");
        game.UntilScene(SceneNames.LapsNumber);
        // The video adds the same coins a second time, on top of those saved at the finish.
        Assert.Equal((StartingCoins + 2 * coins, 1), (Stored().playerMoney, LevelManager.instance.levelDataIndex));
    }

    [Fact]
    public void A_time_trial_keeps_its_best_run_as_record_ghost_and_splits()
    {
        game.OpenRace(ContreLaMontre, "Region1", "level1");
        Assert.Single(Scene.FindAll<Torq_CarControllerV3>());
        // There is no earlier run to show, so the first attempt has no ghost.
        Assert.Null(Scene.Find<PhantomManager>());
        game.StartRace();
        var record = game.DriveToResults();
        var stars = ResultManager.instance.stars;
        var first = Stored().contreLaMontreData.worldDatas[0].levelDatas[0];
        Assert.Equal((record, stars, StartingCoins + CoinsByStars[stars]), (first.record, first.stars, Stored().playerMoney));
        // The count follows the length of the run: 100 seconds give about 545 entries, and 541 to
        // 595 pass. Missing ghost data counts as 0 and fails.
        Assert.InRange(first.phantomTimeData?.phantomTimes.Count ?? 0, record * 60 / 11 - 5, record * 60 / 11 + 50);

        game.Click("restart");
        game.ClickWhenShown("keep");
        game.UntilStartPanel();
        var ghost = Scene.Require<PhantomManager>().Transform;
        game.StartRace();
        // The car stands still while the ghost drives off. This also makes the second run slower,
        // which the checks on the record below depend on.
        game.Wait(20);
        Assert.InRange(Vector3.Distance(ghost.Position, Clock.timeRecorders[0].Transform.Position), 200, 1000);

        var split = PrefabConteneur.instance.contreLaMontreTempsDiffNew;
        using (var driver = new ReferenceDriver())
            game.Until(() => driver.Step() || split.Owner.ActiveInScene, "a split time", 200);

        Assert.True(split.plus?.Owner.ActiveInScene);
        // The delay is close to the 20 seconds spent waiting. Without its punctuation, a split of
        // 20.150 reads as 20150.
        Assert.InRange(int.Parse(split.Digits()), 17_000, 24_000);

        game.DriveToResults();
        var second = Stored().contreLaMontreData.worldDatas[0].levelDatas[0];
        // Compared as text, so that the record, stars, splits and ghost are covered at once. The
        // slower run must leave them unchanged, although its coins are still paid.
        Assert.Equal(Json.Write(first), Json.Write(second));
        Assert.Equal(StartingCoins + CoinsByStars[stars] + CoinsByStars[ResultManager.instance.stars], Stored().playerMoney);

        game.Click("continue");
        game.ClickWhenShown("keep");
        game.UntilStartPanel();
        Assert.Equal("level2", LevelManager.instance.selectedLevelData.levelName);
    }

    [Fact]
    public void A_championship_keeps_its_opponents_and_adds_up_their_times()
    {
        game.OpenRace(Championat, "Region1", "level1", difficulty: LevelManager.DifficultyLevel.HARD);
        game.StartRace();
        var opening = game.DriveToResults();
        // HARD pays four times the base amount, so a win gives 4 * 1000 coins.
        Assert.Equal(StartingCoins + 4 * CoinsByStars[Math.Max(3 - Clock.playerPlace, 0)], Stored().playerMoney);
        game.Click("standings");
        game.ClickWhenShown("continue");
        game.ClickWhenShown("keep");

        game.UntilStartPanel();
        game.StartRace();
        // The total carried into the second race starts from the first race's time. Its first
        // digit is dropped because it has one more than the formatted time without colons.
        Assert.Equal(TimeFormater.FloatToTime(opening).Replace(":", ""),
            PrefabConteneur.instance.championatTempsTotalNew.Digits()[1..]);
        game.DriveToResults();
        game.Click("standings");
        game.Wait(0.5f);

        var levels = Stored().championatData.worldDatas[0].levelDatas;
        var rows = levels[..2].SelectMany(level => level.tableauTemps.tempsItems).GroupBy(row => (row.playerName, row.color))
            .ToList();
        // A driver is known by name and colour together. Two rows for each proves that the same
        // field, the player included, drove both levels.
        Assert.Equal(Enumerable.Repeat(2, levels[0].concurents + 1), rows.Select(driver => driver.Count()));
        Assert.All(levels[..2], level => Assert.True(level.tableauTemps.tempsItems[level.tableauTemps.playerTimeIndex].isPlayer));
        Assert.Equal((false, true), (levels[2].locked, levels[3].locked));
        // The lines must appear from the lowest total to the highest, since the sums are sorted
        // and the lines are not.
        Assert.Equal(
            rows.Select(driver => driver.Sum(row => row.temps)).Order().Select(TimeFormater.FloatToTime),
            Scene.FindAll<LineResult>().Select(line => line.playerTime.Text));
    }

    /// <summary>Keeps each change of a value. Always false, to stand in a condition.</summary>
    private static bool Note(List<string> seen, string value)
    {
        // Looks at the last entry alone, so "12", "12", "22" is kept as "12", "22".
        if (value != "" && value != seen.LastOrDefault())
            seen.Add(value);

        return false;
    }
}
